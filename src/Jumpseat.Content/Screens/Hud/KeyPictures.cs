/*
 * Draws W above A, S and D in one transparent group.
 */
namespace Jumpseat.Content;

/// <summary>Groups of keys, drawn as they lie on the keyboard.</summary>
public static class KeyPictures
{
    public static SceneObject WalkingKeys(this SceneObject parent, Place place)
    {
        var keys = parent.Group("Walking keys", place);
        // Two rows share the height with 4 units between them: a place 100 high gives caps of 48.
        var size = place.Extent.Y / 2 - 2;
        keys.KeyCap(Key.W, Place.Top(size, size));
        keys.KeyCap(Key.A, Place.BottomLeft(size, size));
        keys.KeyCap(Key.S, Place.Bottom(size, size));
        keys.KeyCap(Key.D, Place.BottomRight(size, size));
        return keys;
    }
}

namespace Jumpseat.Content;

/// <summary>A lit sign that drops from under the luggage bins. It is hidden at first, and swivels toward the viewer.</summary>
public static class OverheadSign
{
    const float WorldWidth = 0.3f;
    const float DropSeconds = 0.3f;

    static readonly Vector2 Size = new(120, 112);

    /// <summary>The object that is handed back is the point that the sign hangs from.</summary>
    public static SceneObject Build(SceneObject parent, string icon, Color color)
    {
        var mount = parent.Child("Overhead sign").Hidden();
        var sign = mount.Sign("Sign", Size, WorldWidth, -Vector3.UnitY * (WorldWidth * Size.Y / Size.X / 2));
        sign.Panel("Stem", Place.Top(16, 28), Theme.Navy, radius: 0);
        sign.Panel("Housing", Place.Bottom(120, 96), Theme.Navy);
        sign.Panel("Lamp", Place.Bottom(106, 82, y: 7), color).Owner.Icon(icon, Place.Center(74, 74), Controls.InkOn(color));

        mount.Add(new Motion(time =>
        {
            mount.Rotation = Euler.Looking((mount.Position - View.Position).Flat());
            mount.LocalScale = new Vector3(1, 0.2f + 0.8f * Ease.OutBack.At(MathF.Min(time / DropSeconds, 1)), 1);
        }));
        return mount;
    }
}

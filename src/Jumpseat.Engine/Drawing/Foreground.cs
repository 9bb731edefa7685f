namespace Jumpseat.Engine;

/// <summary>The meshes under its object are held close to the eye, and are drawn in front of whatever they reach into.</summary>
public sealed class Foreground : Listed<Foreground>
{
    /// <summary>
    /// The eye it is held to, if any. What has reached the hands is not seen by another eye: from a seat's view it would
    /// hang in the air where the hands are.
    /// </summary>
    public SceneObject? Eye { get; init; }

    public static bool Holds(SceneObject node) => Holding(node) != null;

    public static Foreground? Holding(SceneObject node)
    {
        foreach (var foreground in All)
        {
            if (node.IsInside(foreground.Owner))
                return foreground;
        }

        return null;
    }
}

namespace Jumpseat.Engine;

/// <summary>The meshes under its object are held close to the eye, and are drawn in front of whatever they reach into.</summary>
public sealed class Foreground : Listed<Foreground>
{
    public static bool Holds(SceneObject node)
    {
        foreach (var foreground in All)
        {
            if (node.IsInside(foreground.Owner))
                return true;
        }

        return false;
    }
}

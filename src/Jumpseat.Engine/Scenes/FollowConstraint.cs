namespace Jumpseat.Engine;

/// <summary>Makes its object follow a source at an offset that turns with the source's heading but never tilts.</summary>
public sealed class FollowConstraint : Listed<FollowConstraint>
{
    public SceneObject Source = null!;
    public Vector3 Offset;

    /// <summary>Whether the object takes the source's whole rotation, as an eye does, or only its heading.</summary>
    public bool Tilts;

    public void Apply()
    {
        var heading = Euler.ToRotation(new Vector3(0, Source.Angles.Y, 0));
        Owner.Position = Source.Position + Vector3.Transform(Offset, heading);
        Owner.Rotation = Tilts ? Source.Rotation : heading;
    }

    internal static void ApplyAll()
    {
        foreach (var constraint in All)
            constraint.Apply();
    }
}

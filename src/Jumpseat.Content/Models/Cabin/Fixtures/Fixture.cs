namespace Jumpseat.Content;

/// <summary>A part of the cabin that the attendant can aim at and work.</summary>
/// <param name="Body">Carries the collider and the outline, and is where the rule goes.</param>
/// <param name="ArrowPoint">Where the tip of a guiding arrow goes, on the part to look at. It stays upright.</param>
public sealed record Fixture(SceneObject Body, Collider Collider, Outline Outline, SceneObject ArrowPoint)
{
    /// <summary>Finishes a body whose meshes are drawn.</summary>
    /// <param name="target">What can be aimed at, in the body's space.</param>
    /// <param name="outlined">The part that the outline goes round, if not the whole body.</param>
    internal static Fixture Of(SceneObject body, Bounds target, SceneObject arrowPoint, ColliderKind kind = ColliderKind.Target, SceneObject? outlined = null) =>
        new(body, body.AddBox(target, kind), body.Add(Outline.Around(outlined ?? body)), arrowPoint);
}

static class BoxColliders
{
    public static BoxCollider AddBox(this SceneObject owner, Bounds box, ColliderKind kind = ColliderKind.Solid) =>
        owner.Add(new BoxCollider(box.Size) { Center = box.Center, Kind = kind });
}

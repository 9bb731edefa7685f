namespace Jumpseat.Engine;

/// <summary>
/// A rectangle of floor, in world x and z, in which a walker's middle may be. It is part of the navigation mesh while
/// it is active; areas that overlap or touch are joined.
/// </summary>
public sealed class NavigationArea(Bounds floor) : Listed<NavigationArea>
{
    public Bounds Floor { get; } = new(floor.Min with { Y = -1 }, floor.Max with { Y = 1 });

    protected override void OnEnabled()
    {
        base.OnEnabled();
        NavigationMesh.Forget();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        NavigationMesh.Forget();
    }
}

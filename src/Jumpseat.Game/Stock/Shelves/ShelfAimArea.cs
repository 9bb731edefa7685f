namespace Jumpseat.Game.Stock;

/// <summary>
/// Lets one glance mean the right thing on a shelf of products: with empty hands the ray reaches the products, and
/// with full hands the shelf's collider takes them all in.
/// </summary>
public sealed class ShelfAimArea : Component
{
    public BoxCollider collider = null!;
    public Bounds bare;
    public Bounds withProducts;

    protected override void OnFrame()
    {
        var area = SimulationPlayerComponents.Instance.IsHandFull() ? withProducts : bare;
        (collider.Center, collider.Size) = (area.Center, area.Size);
    }
}

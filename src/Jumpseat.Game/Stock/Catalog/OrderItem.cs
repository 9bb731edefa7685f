namespace Jumpseat.Game.Stock;

/// <summary>Ties a delivery box to its catalog record.</summary>
public sealed class OrderItem : Component
{
    public OrderItemData data = null!;
}

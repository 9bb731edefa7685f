namespace Jumpseat.Game.Stock;

/// <summary>The registry of ordering and delivery.</summary>
public sealed class OrderComponents : Singleton<OrderComponents>
{
    public OrderManager orderManager = null!;
    public OrderDeliveryCanvas orderDeliveryCanvas = null!;
    public OrderCartManager orderCartManager = null!;
}

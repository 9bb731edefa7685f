namespace Jumpseat.Content;

/// <summary>The parts of the shop that hints point at. <see cref="ShopBuilder"/> fills it in.</summary>
public sealed class ShopParts
{
    public OrderComputerEntry Computer { get; set; } = null!;
    public Button HudButton { get; set; } = null!;

    /// <summary>Covers the whole shop screen.</summary>
    public CanvasGroup Group { get; set; } = null!;

    /// <summary>The button that adds an item to the cart, for each row of the catalog.</summary>
    public Dictionary<OrderItemData, Button> AddButtons { get; } = [];

    public Button BuyButton { get; set; } = null!;
}

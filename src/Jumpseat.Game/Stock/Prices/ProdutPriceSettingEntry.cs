/*
 * Shows one item's unit sale price on a tag, which can be used only while the player holds no box.
 */
namespace Jumpseat.Game.Stock;

/// <summary>A price tag for one item.</summary>
public sealed class ProdutPriceSettingEntry : InteractableObject
{
    public Label price = null!;
    public OrderItemData? orderItemData;
    public DeliveryItemType.ItemTypes type;

    public void Open(OrderItemData orderItemData, DeliveryItemType.ItemTypes type)
    {
        (this.orderItemData, this.type) = (orderItemData, type);
        // Loaded before the text is written, so the tag shows the saved price.
        orderItemData.LoadSalePrice();
        ChangePrice();
        Owner.Show();
    }

    /// <summary>
    /// Reads the item anew, so call it after the price changes; it needs an item from Open.
    /// </summary>
    public void ChangePrice() => price.Text = $"$ {orderItemData!.unitSalePrice:0.00}";

    public void Close() => Owner.Hide();

    public override bool ConditionForFrame() => !SimulationPlayerComponents.Instance.playersCurrentBoxInHand.Exists();

    public override void Interact()
    {
        base.Interact();
        CloseFrame();
    }
}

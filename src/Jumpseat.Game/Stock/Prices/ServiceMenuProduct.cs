/*
 * Shows one item on the menu board with its price per serving, and hands the item and itself to
 * the price screen when used. The screen calls SetText on it after a new price is accepted.
 */
namespace Jumpseat.Game.Stock;

/// <summary>An entry of the menu board; using it opens the price screen.</summary>
public sealed class ServiceMenuProduct : InteractableObject
{
    public Image image = null!;
    public Label titleText = null!;
    public Label priceText = null!;
    public OrderItemData? currentData;

    public void SetProduct(OrderItemData data)
    {
        currentData = data;
        image.Sprite = data.MenuPicture;
        titleText.Text = data.itemName.ToUpperInvariant();
        SetText();
    }

    /// <summary>
    /// Reads the price from the item, so SetProduct must have run first.
    /// </summary>
    public void SetText() => priceText.Text = $"${currentData!.PerServing(currentData.unitSalePrice):0.00}";

    public void ChangePrice() => SimulationSceneComponents.Instance.cabinetComponents.productSettings.Open(currentData!, this);

    public override bool ConditionForFrame() => true;

    public override void Interact()
    {
        // Without its outline the entry is not the one aimed at, and the press is ignored.
        if (!outlinable.Enabled)
            return;

        base.Interact();
        ChangePrice();
        CloseFrame();
    }
}

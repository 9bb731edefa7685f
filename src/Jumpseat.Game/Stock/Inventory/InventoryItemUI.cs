/*
 * Shows one inventory slot and keeps its kind and count. InventoryManager fills it and sets its
 * click handler; when the last piece leaves, the slot empties itself and reports back to the
 * manager's list of empty slots.
 */
namespace Jumpseat.Game.Stock;

/// <summary>One slot of the inventory: empty, or a count of one kind of furniture.</summary>
public sealed class InventoryItemUI : Component
{
    public Image image = null!;
    public Label count = null!;
    public Label starText = null!;
    public Button button = null!;
    public SceneObject starImage = null!;
    public InventoryItemData? data;
    public byte quantity;

    static InventoryManager Inventory => SimulationSceneComponents.Instance.inventoryManager;

    /// <summary>
    /// Starts at the kind's own starting count; loading replaces that through RestoreQuantity.
    /// </summary>
    public void Initialize(InventoryItemData data)
    {
        this.data = data;
        image.Sprite = data.itemImage;
        starImage.Show();
        starText.Text = data.plusStarWhenPlaced.ToString();
        SetQuantity(data.quantity);
    }

    /// <summary>
    /// Stops at 255, as the cast to byte would otherwise turn 256 into 0.
    /// </summary>
    public void IncreaseQuantity() => SetQuantity(Math.Min(quantity + 1, byte.MaxValue));

    /// <summary>Takes the count from the file; a filled slot holds one piece at least.</summary>
    public void RestoreQuantity(byte saved) => SetQuantity(Math.Max((int)saved, 1));

    /// <summary>
    /// Both ways end in a save: EmptyUI reaches it through AddUIToEmptyList.
    /// </summary>
    public void DecreaseQuantity()
    {
        SetQuantity(Math.Max(quantity - 1, 0));
        if (quantity > 0)
            Inventory.SaveInventory();
        else
            EmptyUI();
    }

    public void EmptyUI()
    {
        (data, quantity) = (null, 0);
        image.Sprite = null;
        count.Text = starText.Text = "";
        starImage.Hide();
        // The old handler still holds the kind that has left, so it must go.
        button.Clicked.Clear();
        button.Clicked.Add(Inventory.ClosePlaceSellButtons);
        Inventory.AddUIToEmptyList(this);
    }

    void SetQuantity(int value)
    {
        quantity = (byte)value;
        count.Text = quantity.ToString();
    }
}

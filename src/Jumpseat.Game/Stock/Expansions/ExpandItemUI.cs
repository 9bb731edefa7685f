/*
 * Keeps a shop row in step with the player's level, the expansion's unlock state and the money.
 * OnCreate fills the row and wires the button, and each enabling works out afresh whether the
 * expansion can be bought. A purchase takes the money, opens the expansion, has ExpandManager show
 * it and hides the row.
 */
namespace Jumpseat.Game.Stock;

/// <summary>An expansion's row in the shop; it disappears once bought.</summary>
public sealed class ExpandItemUI : Component
{
    public Label itemNameText = null!;
    public Image itemImage = null!;
    public Button buyButton = null!;
    public Label priceText = null!;
    public SceneObject lockUI = null!;
    public ExpandItemData itemData = null!;

    bool IsAffordable => MoneyManager.Instance.money >= itemData.price;

    public void Initialize()
    {
        itemNameText.Text = itemData.itemName;
        itemImage.Sprite = itemData.itemImage;
        SetPrice();
    }

    public void SetPrice() => priceText.Text = ShopTexts.Price(itemData.price);

    /// <summary>
    /// An expansion on offer but too dear shows its price without the lock, and only the button is
    /// disabled.
    /// </summary>
    public void InitializeButtons()
    {
        var isOffered = StarManager.Instance.level >= itemData.levelToOrder && itemData.IsUnlocked();
        if (isOffered)
            SetPrice();
        else
            priceText.Text = ShopTexts.NeedsLevel(itemData.levelToOrder);

        buyButton.Interactable = isOffered && IsAffordable;
        lockUI.SetShown(!isOffered);
    }

    public void OnClickBuyButton()
    {
        UiSound.Click();
        Vibrations.Soft(false);
        // Money may have been spent since the row was last enabled, so the button's state is not
        // enough.
        if (!IsAffordable)
            return;

        MoneyManager.Instance.IncreaseMoneyAndWrite(-itemData.price, Vector3.Zero);
        itemData.OpenExpand();
        ExpandManager.Instance.NewExpand();
        Owner.Hide();
    }

    protected override void OnCreate()
    {
        if (itemData.isExpanded)
            Owner.Hide();

        Initialize();
        buyButton.Clicked.Add(OnClickBuyButton);
    }

    protected override void OnEnabled() => InitializeButtons();
}

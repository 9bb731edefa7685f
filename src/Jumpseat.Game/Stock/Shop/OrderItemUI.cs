/*
 * Lets the player choose a number of packages of one item and hands the choice to the cart.
 * OnCreate fills the row from itemData and wires the buttons; whenever the row is enabled,
 * InitializeButtons decides afresh whether level or onboarding locks it. Count changes go through
 * SetCount, which keeps the count and price texts together, and disabling the row sets the count
 * back to 1.
 */
namespace Jumpseat.Game.Stock;

/// <summary>A row of the catalog: chooses a number of packages and adds them to the cart.</summary>
public sealed class OrderItemUI : Component
{
    /// <summary>Every row is locked up to and including this step of the onboarding.</summary>
    const int LastLockedStep = 15;

    const float AdRetrySeconds = 2;

    public Label itemNameText = null!;
    public Image itemImage = null!;
    public Label unitPriceText = null!;
    public Label itemCountText = null!;
    public Button minusButton = null!;
    public Button plusButton = null!;
    public Button buyButton = null!;
    public Label totalCountText = null!;
    public Label totalPriceText = null!;
    public SceneObject RVUI = null!;
    public SceneObject lockUI = null!;
    public SceneObject loadingImage = null!;
    public OrderItemData itemData = null!;
    public byte totalCount = 1;
    public float totalPrice;
    public float unitPrice;

    bool IsAboveLevel => !itemData.IsUnlocked();

    static bool IsShopOpenYet => OnboardingManager.Instance.currentTutorialIndex > LastLockedStep;

    public void Initialize()
    {
        itemNameText.Text = itemData.itemName;
        itemImage.Sprite = itemData.itemImage;
        unitPrice = itemData.unitPurchasePrice;
        unitPriceText.Text = ShopTexts.Price(unitPrice);
        itemCountText.Text = itemData.itemCount.ToString();
        // Has to follow the assignment of unitPrice, because the reset works out the total price
        // from it.
        Reset();

        if (itemData.isRV)
            AllowCounting(false);
        else
            RVUI.Hide();
    }

    public void InitializeButtons()
    {
        // The level is tested before the onboarding step, so a row above the player's level names
        // that level even while the whole shop is still locked.
        if (IsAboveLevel)
        {
            totalPriceText.Text = ShopTexts.NeedsLevel(itemData.levelToOrder);
            Lock();
            return;
        }

        if (itemData.isRV)
            totalPriceText.Owner.Hide();
        else
            UpdateTotalPrice();

        if (!IsShopOpenYet)
        {
            Lock();
            return;
        }

        Unlock();
        if (itemData.isRV)
            CheckAd();
    }

    public void Reset() => SetCount(1);

    public void UpdateTotalPrice()
    {
        // The price is for one item and a package holds itemCount of them: at a unit price of 2,
        // with 6 in a package and 3 packages, the total is 36.
        totalPrice = unitPrice * itemData.itemCount * totalCount;
        totalPriceText.Text = IsAboveLevel ? ShopTexts.NeedsLevel(itemData.levelToOrder) : ShopTexts.Price(totalPrice);
    }

    public void OnClickMinusButton() => StepCount(-1);

    public void OnClickPlusButton() => StepCount(1);

    public void OnClickBuyButton()
    {
        UiSound.Click();
        var cart = OrderComponents.Instance.orderCartManager;
        // The state of the plus button picks the path: a row whose counting is switched off, by
        // SetupThisForBeforeTutorial or by Initialize for isRV, goes through
        // AddNewOrderForTutorial.
        if (plusButton.Interactable)
            cart.AddNewOrder(itemData, totalCount);
        else
            cart.AddNewOrderForTutorial(itemData, totalCount);
        Vibrations.Soft(false);
    }

    /// <summary>A row that is above the player's level names that level instead of showing the lock.</summary>
    public void Lock()
    {
        buyButton.Interactable = false;
        RVUI.Hide();
        lockUI.SetShown(!IsAboveLevel);
        totalPriceText.Owner.SetShown(IsAboveLevel);
    }

    public void Unlock()
    {
        buyButton.Interactable = true;
        lockUI.Hide();
        (itemData.isRV ? RVUI : totalPriceText.Owner).Show();
    }

    /// <summary>
    /// Lets the row be bought with its count fixed, which also sends the purchase down the tutorial
    /// path of OnClickBuyButton.
    /// </summary>
    public void SetupThisForBeforeTutorial()
    {
        Unlock();
        AllowCounting(false);
    }

    public void SetupThisForAfterTutorial()
    {
        Lock();
        AllowCounting(true);
    }

    public void OnClickAdButton()
    {
        // Blocks further presses until CheckAd or Unlock enables the button again.
        buyButton.Interactable = false;
        lockUI.Hide();
        loadingImage.Show();
    }

    public void CheckAd()
    {
        buyButton.Interactable = true;
        loadingImage.Show();
    }

    public void RewardSuccess()
    {
        OnClickBuyButton();
        CallAfter(AdRetrySeconds, CheckAd);
    }

    public void RewardFailed() => CallAfter(AdRetrySeconds, CheckAd);

    protected override void OnCreate()
    {
        Initialize();
        minusButton.Clicked.Add(OnClickMinusButton);
        plusButton.Clicked.Add(OnClickPlusButton);
        // The handler is chosen once, here, so itemData must be set before the row is created, and
        // a later change of isRV would not rewire the button.
        buyButton.Clicked.Add(itemData.isRV ? OnClickAdButton : OnClickBuyButton);
    }

    protected override void OnEnabled() => InitializeButtons();

    protected override void OnDisabled()
    {
        // While the scene is torn down the managers may be gone already.
        if (StarManager.Instance.Exists())
            Reset();
    }

    void StepCount(int step)
    {
        UiSound.Click();
        // The sum is an int, so stepping from 1 to 0 or from 255 to 256 is caught here, before the
        // cast to byte could wrap it.
        if (totalCount + step is < 1 or > byte.MaxValue)
            return;

        SetCount((byte)(totalCount + step));
        Vibrations.Soft(false);
    }

    void SetCount(byte count)
    {
        totalCount = count;
        totalCountText.Text = count.ToString();
        UpdateTotalPrice();
    }

    void AllowCounting(bool allowed) => minusButton.Interactable = plusButton.Interactable = allowed;
}

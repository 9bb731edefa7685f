/*
 * Lets the player try a sale price for one item and keeps it only on OK. Open fills the screen
 * from the item, then the slider and the held buttons both pass new prices to Propose, which
 * refreshes the texts and the energy cost. OK writes the price to the item, saves it and updates
 * the menu entry; closing drops it. Prices are kept per unit but shown per serving.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The price screen. The range of a price has six bands, and each band that it is raised by costs one energy.</summary>
public sealed class ProductSettings : Component
{
    const float Cent = 0.01f;
    const float TenCents = 0.1f;
    const float RepeatSeconds = 0.1f;

    public SceneObject ui = null!;
    public Image productImage = null!;
    public Label productName = null!;
    public Label productCost = null!;
    public Label profit = null!;
    public Label price = null!;
    public Slider slider = null!;
    public Label marketPrice = null!;
    public Button minusButton = null!;
    public Button plusButton = null!;
    public Button closeButton = null!;
    public Button button = null!;
    public Label energyText = null!;
    public OrderItemData? currentItemData;
    public ServiceMenuProduct? productPriceItem;
    public bool isMinusPressed;
    public bool isPlusPressed;
    public EnergyUser energy = null!;
    public List<int> usedEnergyLevels = [];
    public bool vibrate;

    /// <summary>Set until the screen has been arranged, because arranging it moves the slider too.</summary>
    public bool firstTimeOpened = true;

    /// <summary>
    /// The unit price being tried. The item itself is untouched until OK, so closing needs no undo.
    /// </summary>
    public float tempUnitSalePrice;

    Routine? hold;

    OrderItemData Item => currentItemData!;

    /// <summary>
    /// Places the price between purchase price and highest price. With a range from 2 to 12, a
    /// price of 7 lies at 0.5 and gives band 3; 2 gives 0, just above it gives 1, and only 12 or
    /// more gives 6.
    /// </summary>
    int Band => ((tempUnitSalePrice - slider.Min) / (slider.Max - slider.Min)) switch
    {
        >= 1 => 6,
        >= 0.8f => 5,
        >= 0.6f => 4,
        >= 0.4f => 3,
        >= 0.2f => 2,
        > 0 => 1,
        _ => 0,
    };

    public void Open(OrderItemData orderItemData, ServiceMenuProduct productPriceItem)
    {
        (currentItemData, this.productPriceItem) = (orderItemData, productPriceItem);
        // Must be set before ArrangeUI, which takes the slider, the texts and the starting band
        // from it.
        tempUnitSalePrice = orderItemData.unitSalePrice;
        productPriceItem.Owner.Layer = Layers.Default;
        ArrangeUI();

        ui.Show();
        SimulationPlayer.Instance.CloseRayControl();
        SimulationPlayer.Instance.StopControl();
    }

    public void Close()
    {
        productPriceItem?.Owner.Layer = SimulationGameComponents.Instance.interactableObjectLayer;
        ui.Hide();
        // Set again so that the next item's slider setup is not taken for a change by the player.
        firstTimeOpened = true;
        // Ends a hold that is still running, since its loop goes on only while its flag is set.
        isMinusPressed = isPlusPressed = false;
        SimulationPlayer.Instance.OpenRayControl();
        SimulationPlayer.Instance.OpenControl();
    }

    public void OnOKButtonClicked()
    {
        Item.unitSalePrice = tempUnitSalePrice;
        Item.SaveSalePrice();
        // The entry reads the price from the item, so this follows the assignment above.
        productPriceItem!.SetText();
        Vibrations.Soft(false);
        Close();
    }

    public void OnClickedCloseBtn() => Close();

    public void OnMinusButtonDown()
    {
        isMinusPressed = true;
        StartHold(-Cent);
    }

    public void OnPlusButtonDown()
    {
        isPlusPressed = true;
        StartHold(Cent);
    }

    /// <summary>A step of ten cents, held like the other, so that a price dollars away is not reached a cent at a time.</summary>
    public void OnMinusTenButtonDown()
    {
        isMinusPressed = true;
        StartHold(-TenCents);
    }

    public void OnPlusTenButtonDown()
    {
        isPlusPressed = true;
        StartHold(TenCents);
    }

    public void OnMinusButtonUp() => isMinusPressed = false;

    public void OnPlusButtonUp() => isPlusPressed = false;

    public void OnSliderValueChanged(float value)
    {
        if (!firstTimeOpened)
            Propose(Cents.Round(value));
    }

    /// <summary>
    /// The band the screen opened with, or 0 when the list is empty, as it is for an item priced at
    /// its purchase price.
    /// </summary>
    public int GetHighestEnergyLevel() => usedEnergyLevels.DefaultIfEmpty().Max();

    protected override void OnCreate()
    {
        button.Clicked.Add(OnOKButtonClicked);
        closeButton.Clicked.Add(OnClickedCloseBtn);
        slider.Changed.Add(OnSliderValueChanged);
    }

    void ArrangeUI()
    {
        productImage.Sprite = Item.MenuPicture;
        productName.Text = Item.itemName.ToUpperInvariant();
        // The range comes before the slider's value and before Band, which both depend on it.
        slider.SetRange(Item.unitPurchasePrice, Item.maxUnitSalePrice);
        SetCostAndMarketPriceText();
        ArrangeProfitAndPrice();

        // Bands up to the opening price count as paid: opening in band 3 stores 3, 2, 1.
        usedEnergyLevels = [.. Enumerable.Range(1, Band).Reverse()];
        UpdateEnergyUsage();
        firstTimeOpened = false;
    }

    void SetCostAndMarketPriceText()
    {
        productCost.Text = "成本: $" + Shown(Item.unitPurchasePrice);
        marketPrice.Text = "市场价格: $" + Shown(Item.marketPrice);
        // This raises the slider's change handler, which ignores it while firstTimeOpened is set.
        slider.Value = tempUnitSalePrice;
    }

    void ArrangeProfitAndPrice()
    {
        // From the two rounded amounts, so that the screen's sums come out.
        profit.Text = "利润: $" + (Item.PerServing(tempUnitSalePrice) - Item.PerServing(Item.unitPurchasePrice)).ToString("0.00");
        price.Text = "价格: $" + Shown(tempUnitSalePrice);
    }

    void UpdateEnergyUsage()
    {
        // Only bands above the opening one cost energy. Opened in band 3, a price in band 5 costs
        // 2; a price in band 1 costs 0, not less, and going back up to band 3 is free.
        energy.energyToUse = Math.Max(0, Band - GetHighestEnergyLevel());
        energyText.Text = energy.energyToUse.ToString();
        energy.CheckForEnoughEnergy();
    }

    void Propose(float salePrice)
    {
        tempUnitSalePrice = salePrice;
        ArrangeProfitAndPrice();
        UpdateEnergyUsage();
    }

    void StartHold(float step)
    {
        // Only one hold runs at a time, so pressing plus while minus is held does not leave two
        // loops pulling at the price.
        hold?.Stop();
        hold = StartRoutine(Hold(step));
    }

    IEnumerator<Wait> Hold(float step)
    {
        // The sign of the step picks the button to watch, so the cent and ten-cent buttons of one
        // direction share a flag.
        while (step < 0 ? isMinusPressed : isPlusPressed)
        {
            // The step is meant per serving: with 10 servings to a unit, one cent moves the unit
            // price by 0.10. Rounding comes before clamping, so the result cannot leave the
            // slider's range.
            var next = Math.Clamp(Cents.Round(tempUnitSalePrice + step * Item.ServingsPerUnit), slider.Min, slider.Max);
            slider.Value = next;
            // Sets the price to exactly this value, whatever the slider's own handler has
            // proposed.
            Propose(next);

            if (vibrate)
                Vibrations.Soft(false);
            // Every second step vibrates, about five times a second while held.
            vibrate = !vibrate;
            yield return Wait.Seconds(RepeatSeconds);
        }
    }

    string Shown(float amount) => Item.PerServing(amount).ToString("0.00");
}

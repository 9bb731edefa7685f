namespace Jumpseat.Game.Stock;

/// <summary>One thing that can be ordered: its names, pictures, prices and package.</summary>
public sealed class OrderItemData : DataObject
{
    // Far above any real price, and still short enough to be typed on the card terminal.
    const float HighestStoredPrice = 1_000_000;

    // Far below a cent, a price would be shown with an exponent, for which the terminal has no key.
    const float LowestStoredPrice = 0.001f;

    public string itemName = "";
    public Sprite itemImage = null!;
    public Sprite? menuItemImage;
    public float unitPurchasePrice;
    public float unitSalePrice;
    public float maxUnitSalePrice;
    public float marketPrice;
    public byte itemCount;
    public float deliveryTimeInSeconds;
    public bool isRV;
    public int levelToOrder;
    public DeliveryItemType.ItemTypes type;

    /// <summary>A pot of coffee and a bottle of wine each fill two glasses.</summary>
    public int ServingsPerUnit => type is DeliveryItemType.ItemTypes.CoffeePot or DeliveryItemType.ItemTypes.Wine ? 2 : 1;

    public float PackagePrice => unitPurchasePrice * itemCount;

    /// <summary>Whether the attendant's level is high enough to order it.</summary>
    public bool IsUnlocked() => levelToOrder <= StarManager.Instance.level;

    public Sprite MenuPicture => menuItemImage ?? itemImage;

    string SalePriceKey => itemName + "UnitSalePrice";

    /// <summary>The share of an amount per unit that falls on one serving.</summary>
    /// <remarks>
    /// A split amount is rounded to the cent, halves to the even one, so that the menu board, the price screen and the card
    /// terminal all name an amount that can be typed.
    /// </remarks>
    public float PerServing(float amount) => ServingsPerUnit == 1 ? amount : Cents.Round(amount / ServingsPerUnit);

    public void LoadSalePrice()
    {
        unitSalePrice = Preferences.GetFloat(SalePriceKey, unitPurchasePrice);
        if (unitSalePrice is < 0 or (> 0 and < LowestStoredPrice) or > HighestStoredPrice)
        {
            Preferences.ReportDamage($"The stored sale price of {itemName} is out of range; it starts again at the purchase price.");
            unitSalePrice = unitPurchasePrice;
        }

        Preferences.SetFloat(SalePriceKey, unitSalePrice);
    }

    public void SaveSalePrice()
    {
        Preferences.SetFloat(SalePriceKey, unitSalePrice);
        Preferences.Flush();
    }

    protected override void OnLoaded() => LoadSalePrice();
}

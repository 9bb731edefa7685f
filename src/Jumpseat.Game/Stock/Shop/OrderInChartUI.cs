/*
 * Keeps the count of one cart row in step with the cart manager, which is told of each change by
 * item name. Initialize has to run before either button is pressed, because both handlers read the
 * data it stores.
 */
namespace Jumpseat.Game.Stock;

/// <summary>Shows one row of the shopping cart, and lets its count be changed.</summary>
public sealed class OrderInChartUI : Component
{
    public OrderItemData? data;
    public Label nameText = null!;
    public Label priceText = null!;
    public Label totalCountText = null!;
    public Button minusButton = null!;
    public Button plusButton = null!;
    public byte totalCount;
    public float price;

    static OrderCartManager orderCartManager => OrderComponents.Instance.orderCartManager;

    public void Initialize(string name, float price, byte totalCount, OrderItemData data)
    {
        (this.price, this.totalCount, this.data) = (price, totalCount, data);
        nameText.Text = name;
        ShowAmounts();
    }

    public void IncreaseTotalCount(int count)
    {
        // Saturates instead of wrapping: 0 - 1 stays 0 and 255 + 1 stays 255.
        totalCount = byte.CreateSaturating(totalCount + count);
        UpdateTotalPrice();
    }

    public void UpdateTotalPrice()
    {
        ShowAmounts();
        orderCartManager.FindTotalPrice();
    }

    public void OnClickMinusButton()
    {
        UiSound.Click();
        IncreaseTotalCount(-1);
        orderCartManager.DecreaseAnOrderCount(data!.itemName);
        // Taking the last one, 1 to 0, removes the whole row from the cart.
        if (totalCount == 0)
            orderCartManager.RemoveOrder(data.itemName);
    }

    public void OnClickPlusButton()
    {
        UiSound.Click();
        // Asks about the count as it would be after the press, before anything changes, so a
        // refused press leaves both row and cart as they were.
        if (orderCartManager.BrokenLimit(data!, totalCount + 1) is { } limit)
        {
            OrderCartManager.AnnounceLimit(limit);
            return;
        }

        IncreaseTotalCount(1);
        orderCartManager.IncreaseAnOrderCount(data!.itemName);
    }

    public void ClosePlusButtons() => plusButton.Interactable = false;

    protected override void OnCreate()
    {
        minusButton.Clicked.Add(OnClickMinusButton);
        plusButton.Clicked.Add(OnClickPlusButton);
    }

    void ShowAmounts()
    {
        totalCountText.Text = totalCount.ToString();
        priceText.Text = ShopTexts.Price(price * totalCount);
    }
}

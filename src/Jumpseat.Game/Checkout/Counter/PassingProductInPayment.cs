/*
 * Adds up the prices of the products passed so far and shows the sum; OpenUI starts it at zero for
 * each customer, and DeliveryItemOnPayment adds a price at each press.
 */
using System.Text;

namespace Jumpseat.Game.Checkout;

/// <summary>The counter's running total.</summary>
public sealed class PassingProductInPayment : Component
{
    readonly StringBuilder sb = new();

    public SceneObject passingProductComputerScreen = null!;
    public Label totalMoney = null!;
    public float totalPrice;

    public void OpenUI()
    {
        passingProductComputerScreen.Show();
        SetTotal(0);
    }

    /// <summary>
    /// Rounds after each price so that float error does not build up over the sale.
    /// </summary>
    public void AddOrderMoneyToTotalMoney(float money) => SetTotal(Cents.Round(totalPrice + money));

    public void CloseUI() => passingProductComputerScreen.Hide();

    void SetTotal(float total)
    {
        totalPrice = total;
        totalMoney.Text = sb.Clear().Append('$').Append(total).ToString();
    }
}

/*
 * Holds the sums of a cash sale and lets the change be counted out piece by piece.
 * NewPrisonerArrived sets what was received and what is owed, OpenCashScreen redraws the amounts
 * from the fields, and each bill or coin goes through SetGiving. AcceptMoney settles the sale once
 * enough is given, and the hiding of cashScreen there is what CounterRoutine waits for.
 */
using System.Text;

namespace Jumpseat.Game.Checkout;

/// <summary>The change screen: bills and coins are given until they cover what the customer is owed.</summary>
public sealed class CashPayment : Component
{
    readonly StringBuilder sb = new();

    public ServicePointManager servicePoint = null!;
    public SceneObject cashScreen = null!;
    public Button dolar1 = null!, dolar5 = null!, dolar10 = null!, dolar20 = null!, dolar50 = null!;
    public Button cent1 = null!, cent5 = null!, cent10 = null!, cent25 = null!, cent50 = null!;
    public Button undo = null!, done = null!, clear = null!;
    public SceneObject cashPaymentComputerScreen = null!;
    public Label receivedMoney = null!;
    public Label totalMoney = null!;
    public Label changeMoney = null!;
    public Label givingMoney = null!;
    public List<float> moneyTransactions = [];
    public float moneyGiving;
    public float moneyChange;
    public float moneyReceived;

    /// <summary>
    /// Leaves moneyGiving alone, as AcceptMoney clears it at the end of a sale.
    /// </summary>
    public void NewPrisonerArrived(float received, float total)
    {
        (moneyReceived, moneyChange) = (Cents.Round(received), Cents.Round(received - total));
        Show(receivedMoney, received);
        Show(totalMoney, total);
        Show(changeMoney, moneyChange);
    }

    public void OpenCashScreen()
    {
        servicePoint.ui.Show();
        Show(receivedMoney, moneyReceived);
        Show(changeMoney, moneyChange);
        Show(givingMoney, moneyGiving);
        cashPaymentComputerScreen.Show();
        cashScreen.Show();
    }

    public void CloseCashScreen()
    {
        cashScreen.Hide();
        cashPaymentComputerScreen.Hide();
    }

    public void IncreaseGivingMoney(float money)
    {
        moneyTransactions.Add(money);
        SetGiving(moneyGiving + money);
    }

    /// <summary>
    /// The list keeps the order of the pieces: after 5, 1 and 0.25, undoing takes off the 0.25 and
    /// leaves 6. With nothing given it does nothing.
    /// </summary>
    public void UndoMoney()
    {
        if (moneyTransactions is not [.., var last])
            return;

        moneyTransactions.RemoveAt(moneyTransactions.Count - 1);
        SetGiving(moneyGiving - last);
    }

    public void ClearMoney()
    {
        moneyTransactions.Clear();
        SetGiving(0);
    }

    public bool TrueAmountOfChangeGiven() => moneyGiving >= moneyChange;

    public void AcceptMoney()
    {
        if (!TrueAmountOfChangeGiven())
            return;

        // Change given beyond what is owed comes out of the income: for a bill of 7 paid with 10,
        // giving 4 instead of 3 earns 6. The sums are read here before they are zeroed below.
        MoneyManager.Instance.IncreaseMoneyAndWrite(moneyReceived - moneyGiving, Owner.Position);
        moneyReceived = moneyChange = 0;
        ClearMoney();
        CloseCashScreen();
    }

    public void OnClickClose() => servicePoint.ExitComputerInPayment();

    void SetGiving(float amount)
    {
        // Rounding each sum keeps float drift from leaving exact change a hair below moneyChange,
        // which is rounded as well.
        moneyGiving = Cents.Round(amount);
        Show(givingMoney, moneyGiving);
        Vibrations.Soft(false);
    }

    void Show(Label label, float amount) => label.Text = sb.Clear().Append('$').Append(amount).ToString();
}

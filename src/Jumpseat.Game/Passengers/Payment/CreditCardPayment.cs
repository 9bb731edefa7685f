/*
 * Takes a card payment: NewOrderPayment shows the price and opens the terminal on the passenger's
 * side, the keys edit the typed text, and AcceptMoney compares it with totalPrice. A match books
 * the money, closes the screen and schedules a check on whether the cart can go home; a mismatch
 * leaves the terminal open. The player lock is shared with ServiceCart, so closing the screen
 * releases it only when the cart is not taken.
 */
using System.Globalization;
using System.Text;

namespace Jumpseat.Game.Passengers;

/// <summary>The card terminal, on which the exact price of every sale is typed.</summary>
public sealed class CreditCardPayment : Singleton<CreditCardPayment>
{
    /// <summary>What the displays read while they hold nothing.</summary>
    public const string Blank = "000";

    const float NoticeSeconds = 2.5f;

    public SceneObject creditCardScreen = null!;
    public Label creditCardMoney = null!;
    public Label creditCardMoney2 = null!;
    public SceneObject creditCardScreenRight = null!;
    public SceneObject creditCardScreenLeft = null!;
    public Label totalMoneyText1 = null!;
    public Label totalMoneyText2 = null!;
    public Label totalMoneyText3 = null!;
    public Label totalMoneyText4 = null!;
    public SceneObject posdMachine = null!;
    public SceneObject posdMachineLeft = null!;
    public ServiceCart serviceCart = null!;
    public PassengerAnimation? lastPassengerAnimation;
    public float totalPrice;
    public readonly StringBuilder sb = new();
    public float lastCheckTime;
    public bool isRight = true;

    /// <summary>
    /// Writes go to both displays, so the text is the same whichever side is shown.
    /// </summary>
    string Typed
    {
        get => (isRight ? creditCardMoney : creditCardMoney2).Text;
        set => creditCardMoney.Text = creditCardMoney2.Text = value;
    }

    public void NewOrderPayment(float total, PassengerAnimation passengerAnimation)
    {
        (lastPassengerAnimation, totalPrice) = (passengerAnimation, total);

        // The general format has just the digits that read back as the same float, so what is shown is accepted.
        ShowPrice(sb.Clear().Append('$').Append(total).ToString());
        OpenCreditCardScreen(passengerAnimation.Owner.Position.X);
    }

    /// <summary>The terminal is held out toward the passenger, and the keypad takes the other side.</summary>
    public void OpenCreditCardScreen(float x)
    {
        PlayerLock.Close();
        isRight = x >= serviceCart.Owner.Position.X;
        creditCardScreenLeft.SetShown(isRight);
        posdMachine.SetShown(isRight);
        creditCardScreenRight.SetShown(!isRight);
        posdMachineLeft.SetShown(!isRight);
        creditCardScreen.Show();
    }

    public void CloseCreditCardScreen()
    {
        posdMachine.Hide();
        posdMachineLeft.Hide();
        creditCardScreen.Hide();
        // A taken cart still needs the lock. If it is already on its way back, ServiceCart.Leave
        // releases the lock once it finds the terminal closed.
        if (!serviceCart.isTaken)
            PlayerLock.Open();
        serviceCart.SetExitSpriteAction();
    }

    public bool IsScreenOpen() => creditCardScreen.IsShown;

    /// <summary>
    /// The first digit replaces the blank instead of following it: 000, then 1 and 2, reads 12.
    /// </summary>
    public void OnNumberButtonClickedInCreditCard(int number) => KeyPressed((Typed == Blank ? "" : Typed) + number);

    /// <summary>
    /// On a blank display the zeros stay, so dot and 5 give 000.5, which is read as 0.5.
    /// </summary>
    public void OnDotButtonClickedInCreditCard() => KeyPressed(Typed.EndsWith('.') ? Typed : Typed + ".");

    /// <summary>
    /// Deleting the last remaining character restores the blank, so the text is never empty.
    /// </summary>
    public void OnRemoveButtonClickedInCreditCard() => KeyPressed(Typed.Length > 1 ? Typed[..^1] : Blank);

    public void OnCButtonClickedInCreditCard() => KeyPressed(Blank);

    /// <summary>
    /// Charges nothing, and leaves the price and the typed text as they are.
    /// </summary>
    public void OnClickClose()
    {
        UiSound.Click();
        CloseCreditCardScreen();
    }

    public bool TrueAmountOfChangeGiven()
    {
        if (float.TryParse(Typed, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount))
            return amount == totalPrice;

        // Text that is no number, such as 1.5.2, is wiped, whereas a wrong number stays for
        // correction.
        Typed = Blank;
        return false;
    }

    public void AcceptMoney()
    {
        if (!TrueAmountOfChangeGiven())
        {
            NotificationManager.Instance.OpenNotification("Wrong price", NoticeSeconds, NotificationManager.WarningColor.Red);
            return;
        }

        SoundManager.Instance.PlayEffect(SoundManager.Instance.Sounds.creditPayment);
        // Must come before the price is reset to zero on the next line.
        MoneyManager.Instance.IncreaseMoneyAndWrite(totalPrice, Owner.Position);
        (totalPrice, Typed) = (0, Blank);
        ShowPrice(Blank);

        CloseCreditCardScreen();
        Vibrations.Soft(false);
        lastPassengerAnimation.OrNull()?.SetHappy();
        lastCheckTime = Clock.Now;
        StartRoutine(CheckServiceCartLeave());
    }

    /// <summary>Parks the cart after the last payment of the service.</summary>
    public IEnumerator<Wait> CheckServiceCartLeave()
    {
        yield return Wait.Seconds(1);

        // Every payment starts its own check, and a newer one resets lastCheckTime. With payments
        // at 10 and 10.5 seconds, the check at 11 sees 0.5 and does nothing, and the one at 11.5
        // sees 1 and may send the cart off.
        var isLatestPayment = Clock.Now - lastCheckTime >= 0.9f;
        if (isLatestPayment && FlightTripCanvasManager.Instance.IsFoodServiceOutlineGreen())
            serviceCart.LeaveCart();
    }

    void KeyPressed(string typed)
    {
        UiSound.Click();
        Vibrations.Soft(false);
        Typed = typed;
    }

    void ShowPrice(string text) => totalMoneyText1.Text = totalMoneyText2.Text = totalMoneyText3.Text = totalMoneyText4.Text = text;
}

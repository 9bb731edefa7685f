namespace Jumpseat.Content;

/// <summary>The card terminal: a keypad for either side of the screen, and the device that is held out on the other.</summary>
public static class TerminalBuilder
{
    public static void Build(SceneKit kit)
    {
        var terminal = kit.Attach<CreditCardPayment>();
        terminal.serviceCart = kit.The<ServiceCart>();
        BuildKeypads(kit, terminal);
        BuildDevices(terminal);
    }

    static void BuildKeypads(SceneKit kit, CreditCardPayment terminal)
    {
        // Clear, so that the dish can be watched on its way, but it keeps the pointer and the keys from the cabin.
        var screen = kit.Root.Screen("Payment screen", Depth.Screen).Panel("Payment", Place.Fill(), Color.Clear, blocks: true).Owner.Hidden();
        var left = Bind(Keypad.Build(screen, "Left keypad", isLeft: true), terminal);
        var right = Bind(Keypad.Build(screen, "Right keypad", isLeft: false), terminal);

        terminal.creditCardScreen = screen;
        (terminal.creditCardScreenLeft, terminal.creditCardMoney, terminal.totalMoneyText2) = (left.Root, left.Typed, left.Due);
        (terminal.creditCardScreenRight, terminal.creditCardMoney2, terminal.totalMoneyText3) = (right.Root, right.Typed, right.Due);
    }

    static Keypad Bind(Keypad keypad, CreditCardPayment terminal)
    {
        foreach (var (digit, key) in keypad.Digits.Index())
            key.Clicked.Add(() => terminal.OnNumberButtonClickedInCreditCard(digit));

        keypad.Dot.Clicked.Add(terminal.OnDotButtonClickedInCreditCard);
        keypad.Remove.Clicked.Add(terminal.OnRemoveButtonClickedInCreditCard);
        keypad.Clear.Clicked.Add(terminal.OnCButtonClickedInCreditCard);
        keypad.Confirm.Clicked.Add(terminal.AcceptMoney);
        keypad.Close.Clicked.Add(terminal.OnClickClose);
        return keypad;
    }

    static void BuildDevices(CreditCardPayment terminal)
    {
        // A sale is made from the cart's camera as well as from the player's, so the devices go with the view itself.
        var hand = terminal.Owner.Add(new Foreground()).Owner;
        hand.Add(new Motion(_ => (hand.Position, hand.Rotation) = (View.Position, View.Rotation)));

        (terminal.posdMachine, terminal.totalMoneyText1) = Device(hand, side: 1);
        (terminal.posdMachineLeft, terminal.totalMoneyText4) = Device(hand, side: -1);
    }

    static TerminalModel Device(SceneObject hand, int side)
    {
        var device = TerminalModel.Build(hand, side > 0 ? "Right terminal" : "Left terminal", new Vector3(side * 0.44f, -0.28f, 0.8f), new Vector3(14, side * 18, side * 6));
        device.Root.Hide();
        return device;
    }
}

/*
 * Builds the card terminal in a bottom corner, from the back forward: shadow, case, header, two
 * readouts and the keys. Cell lays the keys out in three columns and five rows, and TextKey gives
 * the plain ones their face and keyboard binding. No sum is kept or checked here; the returned
 * labels and buttons are the only link to the payment.
 */
namespace Jumpseat.Content;

/// <summary>The face of the card terminal: the amount due, the amount typed and the keys.</summary>
/// <param name="Digits">By their value.</param>
public sealed record Keypad(SceneObject Root, Label Due, Label Typed, Button[] Digits, Button Dot, Button Remove, Button Clear, Button Confirm, Button Close)
{
    /// <summary>
    /// Must hold three keys, two gaps and both margins: 452 - 3 * 124 leaves 80 for the gaps and
    /// margins.
    /// </summary>
    const float Width = 452;
    const float Height = 842;
    const float KeyWidth = 124;
    const float KeyHeight = 86;
    /// <summary>
    /// The lower readout ends at 204 + 94 = 298, which leaves 24 above the first row.
    /// </summary>
    const float KeysTop = 322;

    static readonly Color DisplayGreen = Color.Hex(0xD9F2DF);

    /// <param name="isLeft">Which bottom corner it stands in.</param>
    public static Keypad Build(SceneObject parent, string name, bool isLeft)
    {
        var corner = isLeft ? Place.BottomLeft(Width, Height, Theme.Gap, Theme.Gap) : Place.BottomRight(Width, Height, Theme.Gap, Theme.Gap);
        var root = parent.Group(name, corner).Hidden();
        root.Panel("Shadow", Place.Fill(-Theme.Gap), Theme.Scrim).Softness = Theme.Margin;
        root.Panel("Case", Place.Fill(), Theme.Navy);

        var close = BuildHeader(root);
        var due = Readout(root, "Price", 96, Theme.WarmWhite, Theme.DeepAmber);
        var typed = Readout(root, "Type it", 204, DisplayGreen, Theme.Navy);

        var digits = Enumerable.Range(0, 10).Select(digit => DigitKey(root, digit)).ToArray();
        var dot = TextKey(root, ".", Cell(0, 3), Theme.WarmWhite, Key.Dot);
        var remove = root.IconButton("backspace", Cell(2, 3), Theme.Slate);
        remove.Owner.Add(new KeyBinding(Key.Backspace));
        var clear = TextKey(root, "C", Cell(0, 4), Theme.Amber, Key.C, Key.Delete);
        var confirm = root.TextButton("Charge", Cell(1, 4, columns: 2), Theme.Green, Key.Enter);
        return new Keypad(root, due, typed, digits, dot, remove, clear, confirm, close);
    }

    static Button BuildHeader(SceneObject root)
    {
        root.Icon("card", Place.TopLeft(48, 48, Theme.Margin, Theme.Margin), Theme.Amber);
        root.Text("Payment", Place.TopLeft(220, 48, 86, Theme.Margin), Theme.WarmWhite, Theme.Heading, TextAlign.Left, bold: true);

        // No key: Escape pressed out of habit would throw the sale away.
        return root.IconButton("close", Place.TopRight(56, 56, Theme.Margin, 20), Theme.Slate);
    }

    static Label Readout(SceneObject root, string caption, float y, Color face, Color ink)
    {
        var display = root.Panel(caption, Place.Band(94, y, Theme.Margin), face).Owner;
        display.Text(caption, Place.Left(120, 40, Theme.Gap), Theme.Slate, Theme.Body, TextAlign.Left);
        // Both readouts start with the same blank text, until an amount is written to them.
        return display.Text(CreditCardPayment.Blank, Place.Inset(140, 4, Theme.Gap, 4), ink, Theme.Title, TextAlign.Right, bold: true);
    }

    /// <summary>
    /// Digits 1 to 9 fill the rows from the top: 5 gives column 4 % 3 = 1 and row 4 / 3 = 1, the
    /// middle. Zero needs its own cell, since the formula would give it column -1. The binding
    /// relies on the digit keys having consecutive values.
    /// </summary>
    static Button DigitKey(SceneObject root, int digit) =>
        TextKey(root, $"{digit}", digit == 0 ? Cell(1, 3) : Cell((digit - 1) % 3, (digit - 1) / 3), Theme.WarmWhite, Key.Digit0 + digit);

    /// <summary>These keys say what to type by themselves, and need no cap.</summary>
    static Button TextKey(SceneObject root, string text, Place place, Color color, params Key[] keys)
    {
        var button = root.BlankButton(text, place, color);
        button.Owner.Text(text, Place.Fill(4), Controls.InkOn(color), Theme.Heading, bold: true);
        button.Owner.Add(new KeyBinding(keys));
        return button;
    }

    /// <summary>
    /// A wide key also takes the gaps it spans: two columns make 2 * 124 plus one gap, so its right
    /// edge stays in line with the keys above.
    /// </summary>
    static Place Cell(int column, int row, int columns = 1) => Place.TopLeft(
        (KeyWidth + Theme.Gap) * columns - Theme.Gap, KeyHeight, Theme.Margin + (KeyWidth + Theme.Gap) * column, KeysTop + (KeyHeight + Theme.Gap) * row);
}

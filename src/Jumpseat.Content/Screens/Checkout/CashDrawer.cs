/*
 * Builds the drawer that change is counted out from. Build pairs a bill with a coin in each
 * column, has Piece make a button for both, and keeps them in one dictionary under their worth in
 * cents, while the action buttons stand to the right of the columns. No press is handled and no
 * sum is kept here: the record hands out the buttons, and its holder shows the root and reacts to
 * them.
 */
namespace Jumpseat.Content;

/// <summary>The open cash drawer along the foot of the screen, hidden at first.</summary>
/// <param name="Money">The bills and coins, by their worth in cents.</param>
public sealed record CashDrawer(SceneObject Root, Dictionary<int, Button> Money, Button Undo, Button Clear, Button Done, Button Close)
{
    const float Pitch = 176;
    const float ActionsX = Theme.Margin + 5 * Pitch + Theme.Gap;

    static readonly (int Cents, int Color)[] Bills = [(100, 0xA9DDB0), (500, 0xA8D4F2), (1000, 0xF6CF96), (2000, 0xF4B3B3), (5000, 0xCDBBEE)];
    static readonly (int Cents, int Color)[] Coins = [(1, 0xE7A877), (5, 0xE7A877), (10, 0xD5DCE6), (25, 0xD5DCE6), (50, 0xFFCB63)];

    public static CashDrawer Build(SceneObject parent)
    {
        var root = parent.Panel("Cash drawer", Place.Bottom(1300, 296, y: Theme.Margin), Theme.Navy, blocks: true).Owner.Hidden();
        root.Text("Give the change", Place.TopLeft(600, 48, Theme.Margin, Theme.Gap), Theme.WarmWhite, Theme.Heading, TextAlign.Left, bold: true);

        Dictionary<int, Button> money = [];
        // Zip stops at the shorter list, so a bill without a matching coin gets no button. The
        // worths must differ across both lists, since a repeated key replaces the earlier button.
        // ActionsX leaves room for five columns, so a sixth pair would run into Undo.
        foreach (var (column, (bill, coin)) in Bills.Zip(Coins).Index())
        {
            var x = Theme.Margin + Pitch * column;
            money[bill.Cents] = Piece(root, $"${bill.Cents / 100}", Place.TopLeft(160, 84, x, 80), Color.Hex(bill.Color), Theme.Tight);
            // A coin is 96 wide and a bill 160, so 32 more, or (160 - 96) / 2, centers the coin
            // under its bill. The radius of 48 is half its side, which makes it round.
            money[coin.Cents] = Piece(root, $"{coin.Cents}¢", Place.TopLeft(96, 96, x + 32, 178), Color.Hex(coin.Color), 48);
        }

        return new CashDrawer(
            root,
            money,
            root.TextButton("Undo", Place.TopLeft(170, Theme.ButtonHeight, ActionsX, 96), Theme.Slate, Key.U, Key.Backspace),
            root.TextButton("Clear", Place.TopRight(170, Theme.ButtonHeight, Theme.Margin, 96), Theme.Slate, Key.C, Key.Delete),
            root.TextButton("Done", Place.BottomRight(356, Theme.ButtonHeight, Theme.Margin, Theme.Margin), Theme.Green, Key.Enter),
            BuildClose(root));
    }

    static Button Piece(SceneObject drawer, string worth, Place place, Color color, float radius)
    {
        var face = drawer.Panel(worth, place, color, blocks: true, radius).Owner;
        face.Panel("Rim", Place.Fill(6), color.Shaded(0.72f), radius: radius).Stroke = 3;
        face.Text(worth, Place.Fill(12), Theme.Navy, Theme.Heading, bold: true);
        return face.Add(new Button());
    }

    static Button BuildClose(SceneObject drawer)
    {
        var close = drawer.IconButton("close", Place.TopRight(52, 52, Theme.Margin, Theme.Gap), Theme.Slate);
        // The cap hangs outside the button's left edge, so its width must be known before it is
        // placed.
        var capWidth = Controls.KeyCapWidth(Key.Escape);
        close.Owner.Add(new KeyBinding(Key.Escape));
        close.Owner.KeyCap(Key.Escape, Place.Left(capWidth, 34, -capWidth - Theme.Tight));
        return close;
    }
}

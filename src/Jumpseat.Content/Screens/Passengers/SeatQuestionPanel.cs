/*
 * Lays a faint scrim over the screen and a card with two answers near its foot, bound to Y and N.
 * Build returns the labels beside the buttons, so that the speech and the answers can be reworded
 * later.
 */
namespace Jumpseat.Content;

/// <summary>What the waiting passenger asks, and the two answers. It lies low, so that the asker's face stays in view.</summary>
public sealed record SeatQuestionPanel(SceneObject Root, Label Speech, Button Yes, Label YesText, Button No, Label NoText)
{
    public static SeatQuestionPanel Build(SceneObject parent)
    {
        var root = parent.Screen("Seat question", Depth.Screen).Panel("Question", Place.Fill(), Theme.Scrim.WithAlpha(0.2f), blocks: true, radius: 0).Owner.Hidden();
        var card = root.Group("Card", Place.Bottom(860, 250, y: 72));
        // The turned square reaches about 37 from its centre, so 120 + 37 puts its tip some 32
        // above the card's edge at 125.
        card.Panel("Tail", Place.Center(52, 52, y: 120), Theme.WarmWhite, radius: Theme.Tight).Owner.LocalAngles = new Vector3(0, 0, 45);
        card.Panel("Paper", Place.Fill(), Theme.WarmWhite);
        var speech = card.Text("Excuse me, could you show me to my seat?", Place.Band(80, Theme.Margin, Theme.Wide), Theme.Navy, Theme.Heading, bold: true);

        var yes = card.TextButton("Yes, of course", Place.BottomLeft(378, Theme.ButtonHeight, Theme.Wide, Theme.Wide), Theme.Green, Key.Y);
        var no = card.TextButton("No, find it yourself", Place.BottomRight(378, Theme.ButtonHeight, Theme.Wide, Theme.Wide), Theme.Red, Key.N);
        return new SeatQuestionPanel(root, speech, yes, CaptionOf(yes), no, CaptionOf(no));
    }

    /// <summary>
    /// Takes the last label under the button, which relies on TextButton adding its caption after
    /// any other label.
    /// </summary>
    static Label CaptionOf(Button button) => button.Owner.FindAll<Label>()[^1];
}

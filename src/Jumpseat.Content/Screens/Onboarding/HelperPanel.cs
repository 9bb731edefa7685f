namespace Jumpseat.Content;

/// <summary>The card at the bottom of the screen that says what to do next; hidden at first.</summary>
public sealed record HelperPanel(SceneObject Root, Label Text)
{
    static readonly Place Usual = Place.Bottom(900, 108, y: Theme.Gap).PivotedInMiddle();

    /// <summary>The shop's order page fills the screen; its one free place is in the cart, under the first few lines of an order.</summary>
    static readonly Place InShop = Place.Center(468, 230, 610, -150);

    public static HelperPanel Build(SceneObject screen)
    {
        var root = screen.Panel("Helper", Usual, Theme.Amber).Owner.Hidden();
        root.Panel("Card", Place.Fill(4), Theme.WarmWhite, radius: Theme.Radius - 4);
        root.Icon("logo", Place.Left(76, 76, 18));
        var text = root.Paragraph("", Place.Inset(110, 10, Theme.Margin, 10), Theme.Navy, align: TextAlign.Left);
        PopOnNewText(root, text);
        return new HelperPanel(root, text);
    }

    public void MakeWayForShop(bool isOpen) => Root.Rect!.MoveTo(isOpen ? InShop : Usual);

    /// <summary>One step follows another without a gap, so the card gives a small jump to show that it has changed.</summary>
    static void PopOnNewText(SceneObject card, Label text)
    {
        var (shown, since) = ("", 0f);
        card.Add(new Motion(time =>
        {
            if (shown != text.Text || time == 0)
                (shown, since) = (text.Text, time);

            card.LocalScale = new Vector3(0.85f + 0.15f * Ease.OutBack.At(MathF.Min((time - since) / 0.3f, 1)));
        }));
    }
}

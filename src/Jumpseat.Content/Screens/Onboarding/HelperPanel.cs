namespace Jumpseat.Content;

/// <summary>The card at the bottom of the screen that says what to do next; hidden at first.</summary>
public sealed record HelperPanel(SceneObject Root, Label Text)
{
    public static HelperPanel Build(SceneObject screen)
    {
        var root = screen.Panel("Helper", Place.Bottom(900, 124, y: Theme.Margin).PivotedInMiddle(), Theme.Amber).Owner.Hidden();
        root.Panel("Card", Place.Fill(4), Theme.WarmWhite, radius: Theme.Radius - 4);
        root.Icon("logo", Place.Left(88, 88, 18));
        var text = root.Paragraph("", Place.Inset(124, 10, Theme.Margin, 10), Theme.Navy, align: TextAlign.Left);
        PopOnNewText(root, text);
        return new HelperPanel(root, text);
    }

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

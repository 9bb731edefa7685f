namespace Jumpseat.Content;

/// <summary>English captions that follow the text of another label.</summary>
public static class Captions
{
    /// <summary>Keeps a label saying in English what another one says. It is hidden while there is nothing to add.</summary>
    public static void Explains(this Label caption, Label original)
    {
        string? explained = null;
        original.Owner.Add(new Motion(_ =>
        {
            if (original.Text == explained)
                return;

            caption.Text = CaptionTable.For(explained = original.Text);
            caption.Owner.SetShown(caption.Text != "");
        }));
    }

    /// <summary>A message with its caption under it. One that needs no caption stands in the middle.</summary>
    public static Label CaptionedText(this SceneObject parent, Place place, Color color, Color captionColor, TextAlign align = TextAlign.Center) =>
        parent.CaptionedText(place, color, captionColor, align, (40, 34), Theme.Small + 2);

    /// <param name="heights">Of the message's line and the caption's.</param>
    public static Label CaptionedText(this SceneObject parent, Place place, Color color, Color captionColor, TextAlign align, (float Message, float Caption) heights, float captionSize)
    {
        var lines = parent.Column("Message", place, spacing: 0, alignment: 0.5f);
        var message = lines.Text("", Place.Band(heights.Message), color, Theme.Body, align, bold: true);
        lines.Text("", Place.Band(heights.Caption), captionColor, captionSize, align).Explains(message);
        return message;
    }
}

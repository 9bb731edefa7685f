namespace Jumpseat.Content;

/// <summary>A quiet card that names the next thing to do and says how, hidden at first.</summary>
public sealed record NextTaskCard(SceneObject Root, Image Icon, Label Title, Label How, Label Count)
{
    public static NextTaskCard Build(SceneObject column)
    {
        var card = column.Panel("Next task", Place.Top(ChecklistCard.Width, 136), Theme.Glass).Owner.Hidden();
        return new NextTaskCard(
            card,
            card.Picture(null, Place.TopLeft(34, 34, Theme.Margin, 18), Theme.PaleSky),
            card.Text("", Place.TopLeft(ChecklistCard.Width - 96, 42, 72, 14), Theme.WarmWhite, Theme.Small + 2, TextAlign.Left, bold: true),
            card.Paragraph("", Place.Inset(Theme.Margin, 56, Theme.Gap, 12), Theme.PaleSky, Theme.Small, TextAlign.Left),
            card.Text("", Place.TopRight(60, 42, Theme.Margin, 14), Theme.Amber, Theme.Body, TextAlign.Right, bold: true));
    }
}

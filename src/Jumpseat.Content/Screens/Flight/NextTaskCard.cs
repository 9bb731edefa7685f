/*
 * Shows one task at a time, in a card as wide as the checklist. Build leaves the picture and texts
 * empty and the card and its badge hidden. Show fills or hides the card, and ShowCount runs the
 * badge on its own, so the two can be called in either order.
 */
namespace Jumpseat.Content;

/// <summary>A quiet card that names the next thing to do and says how, hidden at first.</summary>
public sealed record NextTaskCard(SceneObject Root, Image Icon, Label Title, Label How, Label Count) : ITaskCard
{
    public static NextTaskCard Build(SceneObject column)
    {
        var card = column.Panel("Next task", Place.Top(ChecklistCard.Width, 136), Theme.Glass).Owner.Hidden();
        var badge = card.Disc("Count", Place.BottomRight(112, 36, Theme.Margin, -24), Theme.Amber).Owner.Hidden();
        return new NextTaskCard(
            card,
            card.Picture(null, Place.TopLeft(34, 34, Theme.Margin, 18), Theme.PaleSky),
            card.Text("", Place.TopLeft(ChecklistCard.Width - 96, 42, 72, 14), Theme.WarmWhite, Theme.Small + 2, TextAlign.Left, bold: true),
            card.Paragraph("", Place.Inset(Theme.Margin, 56, Theme.Gap, 12), Theme.PaleSky, Theme.Small, TextAlign.Left),
            badge.Text("", Place.Fill(), Theme.Navy, Theme.Small, bold: true));
    }

    /// <summary>
    /// Null hides the card and leaves the last task's words in place, to be replaced by the next
    /// task.
    /// </summary>
    public void Show(CrewTask? task)
    {
        Root.SetShown(task != null);
        if (task != null)
            (Icon.Sprite, Title.Text, How.Text) = (Icons.Named(task.Icon), task.Title, task.How);
    }

    public void ShowCount(int count)
    {
        Count.Text = $"{count} left";
        // The label sits on an object inside the badge, so its parent is the disc to hide. At 0
        // the whole badge goes, not just the words.
        Count.Owner.Parent!.SetShown(count > 0);
    }
}

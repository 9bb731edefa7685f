/*
 * Builds a checklist whose height follows its rows. Build makes the card with its heading, and
 * AddRow then appends hidden rows to the same stack, in the order of the calls. Progress is given
 * by showing a row's root and its tick; the row's own motions do the rest.
 */
namespace Jumpseat.Content;

/// <summary>One line of a checklist, hidden at first, with its hidden tick.</summary>
public sealed record ChecklistRow(SceneObject Root, Image Tick);

/// <summary>A checklist at the left edge, hidden at first, which grows with the lines that are shown.</summary>
public sealed record ChecklistCard(SceneObject Root)
{
    public const float Width = 420;

    const float RowWidth = Width - 2 * Theme.Margin;

    public static ChecklistCard Build(SceneObject column, string title, string icon)
    {
        // The height of 0 is only a start, because the stack layout fits the card to its content.
        var card = column.Panel(title, Place.Top(Width, 0), Theme.Glass).Owner.Hidden();
        card.Add(new StackLayout { Padding = Theme.Gap, Spacing = 4, FitsContent = true });

        var heading = card.Group("Heading", Place.Center(RowWidth, 46));
        heading.Icon(icon, Place.Left(34, 34), Theme.Amber);
        heading.Text(title, Place.Inset(left: 48), Theme.Amber, Theme.Body, TextAlign.Left, bold: true);
        return new ChecklistCard(card);
    }

    public ChecklistRow AddRow(string name, string text, string icon)
    {
        var row = Root.Group(name, Place.Center(RowWidth, 42)).Hidden();
        row.Disc("Box", Place.Left(32, 32, 1), Theme.PaleSky.WithAlpha(0.6f)).Stroke = 3;
        var label = row.Text(text, Place.Inset(left: 48, right: 36), Theme.WarmWhite, Theme.Small + 2, TextAlign.Left);
        row.Icon(icon, Place.Right(28, 28), Theme.PaleSky.WithAlpha(0.6f));

        // The box is 32 wide from 1 and the tick 34 from 0, so both are centered on 17 and the
        // tick covers the box as it grows from its middle, from 0.3 to full size.
        var tick = row.Disc("Tick", Place.Left(34, 34).PivotedInMiddle(), Theme.Green);
        tick.Owner.Hidden().Icon("check", Place.Fill(7));
        tick.Owner.Add(new Motion(time => tick.Owner.LocalScale = new Vector3(0.3f + 0.7f * Ease.OutBack.At(MathF.Min(time / 0.25f, 1)))));
        // Reads the tick anew on each run, so showing or hiding the tick is enough to dim or
        // restore the text.
        row.Add(new Motion(_ => label.Color = Theme.WarmWhite.WithAlpha(tick.Owner.IsShown ? 0.55f : 1)));
        return new ChecklistRow(row, tick);
    }
}

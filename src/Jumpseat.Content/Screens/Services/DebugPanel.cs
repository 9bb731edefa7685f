namespace Jumpseat.Content;

/// <summary>The debug panel: a dialog that is filled with headings, and under each with entries two to a row.</summary>
/// <param name="Toggle">Unseen; it is only there for its key.</param>
public sealed record DebugPanel(Dialog Dialog, SceneObject Sections, Button Toggle)
{
    const float Width = 1160;
    const int Columns = 2;

    static readonly Vector2 Cell = new((Width - 2 * Theme.Wide - Theme.Gap) / Columns, 68);

    public static DebugPanel Build(SceneObject screen)
    {
        var dialog = screen.Dialog("Debug options", Width, 764);

        // Made after the dialog, whose scrim would otherwise keep the key from it.
        var toggle = screen.BlankButton("Toggle", Place.BottomRight(1, 1), Color.Clear);
        toggle.Owner.Add(new KeyBinding(Key.F1));
        return new DebugPanel(dialog, dialog.Body.Column("Sections", Place.Fill(), Theme.Tight), toggle);
    }

    /// <summary>Adds a heading, and hands back the room for its entries.</summary>
    public SceneObject AddSection(string heading)
    {
        Sections.Text(heading, Place.Band(48), Theme.Slate, Theme.Body, TextAlign.Left, bold: true);
        return Sections.Group(heading, Place.Band(0)).Add(new GridLayout(Columns, Cell) { Spacing = Theme.Gap, FitsContent = true }).Owner;
    }

    public static Button AddAction(SceneObject section, string caption) => section.TextButton(caption, Place.Center(Cell.X, Cell.Y), Theme.Sky);

    public static (Slider Slider, Label Value) AddNumber(SceneObject section, string caption)
    {
        var entry = Entry(section, caption);
        return (entry.Slider(caption, Place.Inset(230, 0, 100)), entry.Text("", Place.Right(64, 44, Theme.Gap), Theme.Navy, align: TextAlign.Right));
    }

    public static TextField AddText(SceneObject section, string caption)
    {
        var box = Entry(section, caption).Panel("Field", Place.Inset(130, Theme.Tight, Theme.Tight, Theme.Tight), Theme.WarmWhite, blocks: true, Theme.Radius / 2).Owner;
        return box.Add(new TextField { Label = box.Text("", Place.Inset(Theme.Gap, 4, Theme.Gap, 4), Theme.Navy, align: TextAlign.Left) });
    }

    static SceneObject Entry(SceneObject section, string caption)
    {
        var entry = section.Group(caption, Place.Center(Cell.X, Cell.Y));
        entry.Panel("Ground", Place.Fill(), Theme.Slate.WithAlpha(0.22f));
        entry.Text(caption, Place.Left(190, 44, Theme.Gap), Theme.Navy, align: TextAlign.Left, bold: true);
        return entry;
    }
}

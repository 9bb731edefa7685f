/*
 * Builds the settings dialog as six rows placed by index, and hands back their controls. The
 * builder sets the starting choice of the quality list alone; the switches, the look speed and its
 * text are left for the holder of the record to fill and listen to. Each switch pairs a button,
 * which takes the press, with a slider, which shows the state, so whoever handles the press must
 * also move the slider.
 */
namespace Jumpseat.Content;

/// <summary>An on/off switch: a button that holds a two-position slider.</summary>
public sealed record SwitchView(Button Button, Slider Slider);

/// <summary>The settings, one to a row.</summary>
public sealed record SettingsDialog(
    Dialog Dialog, SwitchView Music, SwitchView Effects, SwitchView Vibration, SwitchView Joystick,
    Slider LookSpeed, Label LookSpeedText, Dropdown Quality)
{
    /// <summary>
    /// Rows are 90 apart, so the sixth ends at 5 * 90 + 80 = 530, within the 540 that a 700-high
    /// card leaves its body.
    /// </summary>
    const float RowHeight = 80;

    public static SettingsDialog Build(SceneObject parent)
    {
        var dialog = parent.Dialog("Settings", 900, 700);
        var body = dialog.Body;
        var look = Row(body, 1, "mouse", "Look speed");
        var speed = look.Text("", Place.Right(150, 40, Theme.Gap, 12), Theme.Navy, 28, TextAlign.Right);
        look.Text("", Place.Right(150, 28, Theme.Gap, -20), Theme.Slate, Theme.Small - 2, TextAlign.Right).Explains(speed);

        // The drop-down's row is made last, so that its open list lies over the rows below it.
        return new SettingsDialog(
            dialog,
            Switch(Row(body, 2, "music", "Music")),
            Switch(Row(body, 3, "sound", "Sound effects")),
            Switch(Row(body, 4, "vibration", "Vibration")),
            Switch(Row(body, 5, "joystick", "Show the movement pad")),
            look.Slider("Look speed", Place.Right(290, 56, 190)),
            speed,
            QualityList(Row(body, 0, "sparkle", "Graphics")));
    }

    /// <summary>
    /// The index alone sets the height of a row; the order of the calls sets which row is drawn
    /// over which.
    /// </summary>
    static SceneObject Row(SceneObject body, int index, string icon, string caption)
    {
        var row = body.Group(caption, Place.Band(RowHeight, index * (RowHeight + 10)));
        row.Disc("Badge", Place.Left(60, 60), Theme.PaleSky).Owner.Icon(icon, Place.Fill(13), Theme.Sky);
        row.Text(caption, Place.Left(420, 44, 80), Theme.Navy, align: TextAlign.Left, bold: true);
        return row;
    }

    static SwitchView Switch(SceneObject row)
    {
        var track = row.Disc("Switch", Place.Right(112, 56, Theme.Gap), Theme.Slate);
        track.Pointer = PointerMode.Block;

        // The inset is half the track's height, so the knob's centre runs from 28 to 84 on the
        // 112-wide track and stays inside its round ends.
        var travel = track.Owner.Group("Slider", Place.Inset(left: 28, right: 28));
        var knob = travel.Disc("Knob", Place.Center(44, 44), Theme.WarmWhite);
        var slider = travel.Add(new Slider { Handle = knob.Owner.Rect, Interactable = false });
        // The track turns from slate at 0 to green at 1 along with the slider's value.
        slider.Changed.Add(value => track.Color = Theme.Slate.Mixed(Theme.Green, value));
        return new SwitchView(track.Owner.Add(new Button()), slider);
    }

    static Dropdown QualityList(SceneObject row)
    {
        const float width = 260, height = 60;
        var names = GameDisplay.QualityNames;
        var opener = row.BlankButton("Quality", Place.Right(width, height, Theme.Gap), Theme.Sky);
        var caption = opener.Owner.Text("", Place.Inset(Theme.Margin, 4, 60, 4), Theme.WarmWhite, align: TextAlign.Left, bold: true);
        opener.Owner.Icon("arrow-down", Place.Right(28, 28, 20), Theme.WarmWhite);

        // One gap above each choice and one below the last: three names would need 3 * 68 + 8 =
        // 212.
        var listHeight = names.Count * (height + Theme.Tight) + Theme.Tight;
        var list = row.Panel("Choices", Place.TopRight(width, listHeight, Theme.Gap, RowHeight - 4), Theme.Navy, blocks: true).Owner.Hidden();
        list.Add(new StackLayout { Spacing = Theme.Tight, Padding = Theme.Tight });

        var dropdown = row.Add(new Dropdown { Opener = opener, Caption = caption, List = list });
        foreach (var name in names)
            dropdown.Entries.Add((name, list.TextButton(name, Place.Center(width - 2 * Theme.Tight, height), Theme.PaleSky)));

        dropdown.Value = Display.Quality;
        return dropdown;
    }
}

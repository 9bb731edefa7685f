namespace Jumpseat.Content;

/// <summary>A dialog, hidden at first.</summary>
/// <param name="Root">What to show and hide; it dims the cabin and keeps the pointer and the keys from all behind it.</param>
/// <param name="Body">The room under the title, inside the card's margins.</param>
/// <param name="Close">Answers to Escape; hide it where the dialog cannot be dismissed.</param>
/// <remarks><see cref="Dialogs.IsAnyOpen"/> tells whether one is open.</remarks>
public sealed record Dialog(SceneObject Root, SceneObject Card, Label Title, SceneObject Body, Button Close);

/// <summary>The controls of the screens, all in one style.</summary>
public static class Controls
{
    public const float TitleHeight = 96;

    /// <summary>A button with nothing on its face yet. The first of its keys is shown on its corner.</summary>
    public static Button BlankButton(this SceneObject parent, string name, Place place, Color color, params Key[] keys)
    {
        var face = parent.Panel(name, place, color, blocks: true).Owner;
        if (keys.Length > 0)
        {
            face.Add(new KeyBinding(keys));
            face.KeyCap(keys[0], Place.TopRight(KeyCapWidth(keys[0]), 34, -Theme.Tight, -14));
        }

        return face.Add(new Button());
    }

    public static Button TextButton(this SceneObject parent, string text, Place place, Color color, params Key[] keys)
    {
        var button = parent.BlankButton(text, place, color, keys);
        button.Owner.Text(text, Place.Inset(Theme.Gap, 4, Theme.Gap, 4), InkOn(color), bold: true);
        return button;
    }

    /// <summary>A button that shows one of the white glyphs.</summary>
    public static Button IconButton(this SceneObject parent, string icon, Place place, Color color, params Key[] keys)
    {
        var button = parent.BlankButton(icon, place, color, keys);
        button.Owner.Icon(icon, Place.Fill(MathF.Min(place.Extent.X, place.Extent.Y) * 0.22f), InkOn(color));
        return button;
    }

    public static SceneObject KeyCap(this SceneObject parent, Key key, Place place)
    {
        var cap = parent.Panel("Key", place, Theme.Navy, radius: Theme.Radius / 2).Owner;
        cap.Panel("Face", Place.Inset(2, 2, 2, 4), Theme.WarmWhite, radius: Theme.Radius / 2 - 2);
        cap.Text(KeyName(key), Place.Inset(4, 2, 4, 4), Theme.Navy, 21, bold: true);
        return cap;
    }

    public static Slider Slider(this SceneObject parent, string name, Place place)
    {
        var area = parent.Panel(name, place, Color.Clear, blocks: true).Owner;
        var line = new Place(new(0, 0.5f), new(1, 0.5f), new(0.5f), default, new(0, 16));
        area.Disc("Track", line, Theme.PaleSky);
        var filling = area.Disc("Filling", line, Theme.Sky).Owner;
        var handle = area.Disc("Handle", Place.Center(44, 44), Theme.Sky);
        handle.Pointer = PointerMode.Block;
        handle.Owner.Disc("Dot", Place.Fill(12), Theme.WarmWhite);
        return area.Add(new Slider { FillRect = filling.Rect, Handle = handle.Owner.Rect });
    }

    /// <summary>A list that scrolls; put the rows under its <c>Content</c>, which is laid out as a column unless told otherwise.</summary>
    public static ScrollView ScrollList(this SceneObject parent, string name, Place place, Layout? layout = null)
    {
        var window = parent.Panel(name, place, Color.Clear, blocks: true).Owner;
        var content = window.Group("Content", Place.Band(0) with { Offset = new(-Theme.Tight, 0), Extent = new(-Theme.Gap, 0) });
        content.Add(layout ?? new StackLayout { Spacing = Theme.Tight, FitsContent = true });
        var thumb = window.Disc("Thumb", new Place(Vector2.UnitX, Vector2.One, new(1, 0.5f), default, new(Theme.Tight, 0)), Theme.Slate.WithAlpha(0.6f));
        return window.Add(new ScrollView { Content = content.Rect!, Thumb = thumb.Owner.Rect });
    }

    public static Dialog Dialog(this SceneObject screen, string title, float width, float height)
    {
        var root = screen.Panel(title, Place.Fill(), Theme.Scrim, blocks: true, radius: 0).Owner.Hidden();
        var card = root.Panel("Card", Place.Center(width, height), Theme.WarmWhite).Owner;
        card.Add(new KeptClear());
        card.Panel("Header", Place.Band(TitleHeight), Theme.Navy);
        card.Panel("Header foot", Place.Band(Theme.Radius, TitleHeight - Theme.Radius), Theme.Navy, radius: 0);
        var heading = card.Text(title, Place.Band(TitleHeight, margin: Theme.Wide), Theme.WarmWhite, Theme.Heading, TextAlign.Left, bold: true);
        var body = card.Group("Body", Place.Inset(Theme.Wide, TitleHeight + Theme.Margin, Theme.Wide, Theme.Wide));

        var close = card.IconButton("close", Place.TopRight(60, 60, 18, 18), Theme.Slate);
        close.Owner.Add(new KeyBinding(Key.Escape));
        close.Owner.KeyCap(Key.Escape, Place.Left(KeyCapWidth(Key.Escape), 34, -KeyCapWidth(Key.Escape) - Theme.Tight));

        root.Add(new Motion(time => card.LocalScale = new Vector3(0.94f + 0.06f * Ease.OutBack.At(MathF.Min(time / 0.2f, 1)))));
        return new Dialog(root, card, heading, body, close);
    }

    /// <summary>The colour of text that can be read on a face.</summary>
    public static Color InkOn(Color face) => face.R * 0.3f + face.G * 0.6f + face.B * 0.1f > 0.65f ? Theme.Navy : Theme.WarmWhite;

    public static float KeyCapWidth(Key key) => 22 + 12 * KeyName(key).Length;

    static string KeyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Left => "←",
        Key.Right => "→",
        _ => key.ToString().Replace("Digit", "", StringComparison.Ordinal),
    };
}

namespace Jumpseat.Content;

/// <summary>The plain things that screens are made of. Each function makes a child of the given object.</summary>
public static class Elements
{
    /// <summary>A canvas that covers the window.</summary>
    public static SceneObject Screen(this SceneObject parent, string name, int depth)
    {
        var screen = parent.Child(name);
        screen.Add(new UiRect());
        screen.Add(new Canvas { SortingOrder = depth });
        return screen;
    }

    /// <summary>A canvas that stands in the cabin, of the given size in screen units and the given width in the world.</summary>
    public static SceneObject Sign(this SceneObject parent, string name, Vector2 size, float worldWidth, Vector3 position, Vector3 angles = default, bool showsThrough = false)
    {
        var sign = parent.Child(name, position, angles);
        sign.LocalScale = new Vector3(worldWidth / size.X);
        sign.Add(new UiRect { Extent = size });
        sign.Add(new Canvas { IsInWorld = true, ShowsThrough = showsThrough });
        return sign;
    }

    /// <summary>An empty rectangle that holds other elements.</summary>
    public static SceneObject Group(this SceneObject parent, string name, Place place) => parent.Child(name).Placed(place);

    /// <summary>Gives an object its rectangle: for the top of a template.</summary>
    public static SceneObject Placed(this SceneObject element, Place place)
    {
        element.Add(new UiRect()).MoveTo(place);
        return element;
    }

    public static void MoveTo(this UiRect rect, Place place) =>
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Extent, rect.Offset) = (place.AnchorMin, place.AnchorMax, place.Pivot, place.Extent, place.Offset);

    /// <summary>A rounded panel. It lets the pointer through unless it blocks.</summary>
    public static Image Panel(this SceneObject parent, string name, Place place, Color color, bool blocks = false, float radius = Theme.Radius) =>
        parent.Group(name, place).Add(new Image { Color = color, CornerRadius = radius, Pointer = blocks ? PointerMode.Block : PointerMode.Ignore });

    public static Image Disc(this SceneObject parent, string name, Place place, Color color) => parent.Panel(name, place, color, radius: 9999);

    public static Image Picture(this SceneObject parent, Sprite? sprite, Place place, Color? tint = null) =>
        parent.Group(sprite?.Name ?? "Picture", place).Add(new Image { Sprite = sprite, IsPicture = true, Color = tint ?? Color.White });

    public static Image Icon(this SceneObject parent, string icon, Place place, Color? tint = null) => parent.Picture(Icons.Named(icon), place, tint);

    public static Label Text(this SceneObject parent, string text, Place place, Color color, float size = Theme.Body, TextAlign align = TextAlign.Center, bool bold = false) =>
        parent.Group("Text", place).Add(new Label { Text = text, Color = color, FontSize = size, Align = align, IsBold = bold });

    public static Label Paragraph(this SceneObject parent, string text, Place place, Color color, float size = Theme.Body, TextAlign align = TextAlign.Center)
    {
        var label = parent.Text(text, place, color, size, align);
        label.Wraps = true;
        return label;
    }

    /// <summary>A progress bar, empty at first; hands back its filling.</summary>
    public static Image Bar(this SceneObject parent, Place place, Color color, Color track)
    {
        var filling = parent.Disc("Bar", place, track).Owner.Disc("Filling", Place.Fill(), color);
        (filling.FillStyle, filling.Fill) = (FillStyle.LeftToRight, 0);
        return filling;
    }

    /// <summary>The progress of a hold: a ring round the middle of the view with a word under it. Hands back the hidden whole and its filling.</summary>
    public static (SceneObject Root, Image Filling) HoldRing(this SceneObject parent, string caption)
    {
        var root = parent.Group(caption, Place.Center(132, 132)).Hidden();
        root.Disc("Track", Place.Fill(), Theme.Glass).Stroke = 22;
        var filling = root.Disc("Filling", Place.Fill(4), Theme.Amber);
        (filling.Stroke, filling.FillStyle, filling.Fill) = (14, FillStyle.Clockwise, 0);
        root.Text(caption, Place.Center(420, 44, y: -100), Theme.WarmWhite, bold: true).HasRim = true;
        return (root, filling);
    }

    public static SceneObject Column(this SceneObject parent, string name, Place place, float spacing = Theme.Gap, bool fits = false, float alignment = 0) =>
        parent.Group(name, place).Add(new StackLayout { Spacing = spacing, FitsContent = fits, Alignment = alignment }).Owner;

    public static SceneObject Row(this SceneObject parent, string name, Place place, float spacing = Theme.Gap, bool fits = false, float alignment = 0) =>
        parent.Group(name, place).Add(new StackLayout { IsRow = true, Spacing = spacing, FitsContent = fits, Alignment = alignment }).Owner;
}

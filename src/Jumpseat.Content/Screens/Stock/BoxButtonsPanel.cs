namespace Jumpseat.Content;

/// <summary>The column of buttons for a box in the hands, beside the interact button.</summary>
public sealed record BoxButtonsPanel(SceneObject Root, Button Cover, Image CoverIcon, Button SetDown, Button Throw)
{
    const float Width = 210;

    /// <summary>Just left of the interact button, which leaves the middle of the view to the shelf that the box is for.</summary>
    const float Indent = 50 + 170 + Theme.Margin;

    /// <summary>Over the badge of what is held, and low enough to pass under the arrival panel at the right edge.</summary>
    const float Bottom = 144 + Theme.Tight;

    public static BoxButtonsPanel Build(SceneObject screen)
    {
        var root = screen.Column("Box buttons", Place.BottomRight(Width, 3 * Theme.ButtonHeight + 2 * Theme.Tight, Indent, Bottom), Theme.Tight).Hidden();
        var (cover, coverIcon) = Action(root, "Lid", "box-closed", Key.C);
        return new BoxButtonsPanel(root, cover, coverIcon, Action(root, "Put down", "place", Key.F).Button, Action(root, "Throw", "throw", Key.T).Button);
    }

    static (Button Button, Image Icon) Action(SceneObject root, string caption, string icon, Key key)
    {
        // A disabled face is see-through; the backing keeps the cabin out of it.
        var backing = root.Panel("Backing", Place.Center(Width, Theme.ButtonHeight), Theme.PaleSky).Owner;
        var button = backing.BlankButton(caption, Place.Fill(-1), Theme.Navy, key);
        button.Owner.Text(caption, Place.Inset(72, 4, Theme.Gap, 4), Theme.WarmWhite, Theme.Small, TextAlign.Left, bold: true);
        return (button, button.Owner.Icon(icon, Place.Left(44, 44, Theme.Gap), Theme.WarmWhite));
    }
}

/*
 * Builds the bar with the hint and four buttons, and recolors it as the piece moves. Build hands
 * out the buttons without reacting to them, and Show is to be called whenever the hint or the
 * state of the spot changes.
 */
namespace Jumpseat.Content;

/// <summary>The bar of the placement mode. It leaves the pads free, since the piece is moved by walking and looking.</summary>
public sealed record PlacementPanel(SceneObject Root, Label Hint, Button SetDown, Button Cancel, Button TurnLeft, Button TurnRight)
{
    public static PlacementPanel Build(SceneObject screen)
    {
        var root = screen.Panel("Placement panel", Place.BottomRight(700, 190, Theme.Margin, Theme.Margin), Theme.Glass, blocks: true).Owner;
        var hint = root.Text("", Place.Band(48, Theme.Gap, Theme.Margin), Theme.WarmWhite, bold: true);

        var (wide, square) = (Place.Center(210, Theme.ButtonHeight), Place.Center(Theme.ButtonHeight, Theme.ButtonHeight));
        // The row sets its buttons in the order they are added: Cancel, the two turns, then Place,
        // which is made last, in the return.
        var buttons = root.Row("Buttons", Place.Bottom(660, Theme.ButtonHeight, y: Theme.Margin), Theme.Margin, alignment: 0.5f);
        var cancel = buttons.TextButton("Cancel", wide, Theme.Slate, Key.Escape);
        var left = buttons.IconButton("rotate-left", square, Theme.Sky, Key.Q);
        var right = buttons.IconButton("rotate-right", square, Theme.Sky, Key.R);
        return new PlacementPanel(root, hint, buttons.TextButton("Place", wide, Theme.Green, Key.E, Key.Space, Key.Enter), cancel, left, right);
    }

    /// <summary>
    /// Slate marks a spot that is not free, but only the color changes: the button and its keys
    /// stay active, so the handler of the press has to check the spot itself.
    /// </summary>
    public void Show(string hint, bool isFree) => (Hint.Text, SetDown.Image.Color) = (hint, isFree ? Theme.Green : Theme.Slate);
}

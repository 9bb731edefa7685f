/*
 * Builds the card hidden and blank, with a picture on a plate at the left and three lines of text
 * to its right. The insets stack the lines in the height of 148: the name ends at 58, where the
 * count begins, and the count ends at 100.
 */
namespace Jumpseat.Content;

/// <summary>The card that pops up beside a box and names its contents.</summary>
public sealed record BoxCard(SceneObject Root, Image Picture, Label Name, Label Count)
{
    public static BoxCard Build(SceneObject screen)
    {
        var root = screen.Panel("Box card", Place.Center(380, 148), Theme.Glass).Owner.Hidden();
        var picture = root.Panel("Plate", Place.Left(92, 92, 12), Theme.WarmWhite).Owner.Picture(null, Place.Fill(Theme.Tight));
        var name = root.Text("", Place.Inset(120, Theme.Gap, Theme.Gap, 90), Theme.WarmWhite, Theme.Body, TextAlign.Left, bold: true);
        var count = root.Text("", Place.Inset(120, 58, Theme.Gap, 48), Theme.Amber, Theme.Body, TextAlign.Left);
        // This line is not in the record; it is tied to the count through Explains.
        root.Text("", Place.Inset(120, 100, Theme.Gap, Theme.Gap), Theme.PaleSky, Theme.Small, TextAlign.Left).Explains(count);
        return new BoxCard(root, picture, name, count);
    }
}

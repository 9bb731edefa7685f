/*
 * Lays out the packs tab: BuildPage puts a notice at the foot of the page and returns a row that
 * ends above it, and each call of Build adds one card to such a row. The record hands back the
 * card's parts, but the amount's label is not among them, so its text is set only here.
 */
namespace Jumpseat.Content;

/// <summary>A card on the shop's packs tab.</summary>
public sealed record PackCard(SceneObject Root, Image Picture, Label Name, Button Button, SceneObject Loading)
{
    /// <summary>Fills the tab, and hands back the row that the cards stand in.</summary>
    public static SceneObject BuildPage(SceneObject page)
    {
        page.Text("No store is connected, so packs cannot be bought. Everything in the game can be earned by flying.", Place.Bottom(1600, 48, y: Theme.Wide), Theme.Slate);
        return page.Row("Packs", Place.Inset(bottom: 100), Theme.Wide, alignment: 0.5f);
    }

    public static PackCard Build(SceneObject row, string name, Sprite picture, string amount, string action)
    {
        var root = row.Panel(name, Place.Center(420, 560), Theme.PaleSky).Owner;
        var disc = root.Disc("Disc", Place.Top(260, 260, y: Theme.Wide), Theme.WarmWhite).Owner;
        root.Text(amount, Place.Band(64, 370), Theme.DeepAmber, Theme.Title, bold: true);
        // The picture is a child of the disc, so it is hidden along with it.
        return new PackCard(
            root, disc.Picture(picture, Place.Fill(Theme.Wide)), root.Text(name, Place.Band(48, 320), Theme.Navy, Theme.Heading, bold: true),
            root.TextButton(action, Place.Bottom(372, Theme.ButtonHeight, y: Theme.Margin), Theme.Slate),
            ShopRow.Spinner(root, Place.TopRight(48, 48, Theme.Gap, Theme.Gap)));
    }
}

/*
 * Builds the shop's order column and, through CartRow, the lines in it. Two motions watch the
 * state instead of being told: the hint shows while Content has no children, and the shortfall
 * line shows while Buy is not interactable. Whoever fills the cart therefore only has to change
 * the rows, the total and the button.
 */
namespace Jumpseat.Content;

/// <summary>The shopping cart at the shop's right side.</summary>
public sealed record CartPanel(SceneObject Root, SceneObject Content, Label Total, Button Buy, Button Clear)
{
    const float HeadHeight = 80;
    const float FootHeight = 206;

    public static CartPanel Build(SceneObject parent, float width)
    {
        // Anchored along the whole right edge, so the height follows the parent; the zero in the
        // size adds nothing to it.
        var root = parent.Panel("Cart", new Place(Vector2.UnitX, Vector2.One, new(1, 0.5f), default, new(width, 0)), Theme.Navy).Owner;
        root.Icon("cart", Place.TopLeft(44, 44, Theme.Margin, 20), Theme.WarmWhite);
        root.Text("Your order", Place.TopLeft(240, 44, 84, 20), Theme.WarmWhite, Theme.Heading, TextAlign.Left, bold: true);
        var clear = root.TextButton("Clear", Place.TopRight(120, 48, Theme.Gap, 18), Theme.Slate);

        // The foot must clear its highest text, the shortfall line, which ends at 170 + 30 = 200
        // of the 206.
        var rows = Place.Inset(Theme.Gap, HeadHeight, 0, FootHeight);
        var hint = root.Paragraph("Add what you need. It is delivered to the hatch in the galley.", Place.Center(width - 120, 160, y: 150), Theme.PaleSky.WithAlpha(0.75f));
        var content = root.ScrollList("Rows", rows).Content.Owner;
        // Counts whatever is a child of the content, so only rows belong there.
        root.Add(new Motion(_ => hint.Owner.SetShown(content.Children.Count == 0)));

        root.Text("Total", Place.BottomLeft(140, 56, Theme.Margin, 112), Theme.WarmWhite, Theme.Heading, TextAlign.Left);
        var total = root.Text("", Place.BottomRight(300, 56, Theme.Margin, 112), Theme.Amber, Theme.Title, TextAlign.Right, bold: true);
        var buy = root.TextButton("Buy", Place.Bottom(width - 2 * Theme.Gap, Theme.ButtonHeight, y: Theme.Gap), Theme.Green, Key.Enter);
        var shortfall = root.Text("Not enough money", Place.Bottom(width, 30, y: 170), Theme.Red.Mixed(Theme.WarmWhite, 0.35f), Theme.Small, bold: true);
        root.Add(new Motion(_ => shortfall.Owner.SetShown(!buy.Interactable)));
        return new CartPanel(root, content, total, buy, clear);
    }
}

/// <summary>One line of the cart.</summary>
public sealed record CartRow(Image Picture, Label Name, Label Price, Stepper Count)
{
    public static CartRow Build(SceneObject row)
    {
        // Places and paints the given object itself instead of a new child, so each line needs a
        // fresh object.
        row.Placed(Place.Band(84)).Add(new Image { Color = Theme.WarmWhite, CornerRadius = Theme.Radius });
        return new CartRow(
            row.Picture(null, Place.Left(64, 64, 12)),
            row.Text("", Place.Left(196, 36, 88, 16), Theme.Navy, Theme.Body, TextAlign.Left, bold: true),
            row.Text("", Place.Left(196, 30, 88, -18), Theme.DeepAmber, Theme.Small, TextAlign.Left, bold: true),
            Stepper.Build(row, 12));
    }
}

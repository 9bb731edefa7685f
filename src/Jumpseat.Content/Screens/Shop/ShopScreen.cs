/*
 * Builds the shop's dialog with two header tabs, Order and Packs, and inside the order menu two
 * list tabs beside the cart. Build creates the pages first, because the tab helpers and the
 * motions read whether those pages are shown. No click is wired here: code that holds the record
 * switches the pages, and the header colours, list marks and tip then follow by themselves.
 */
namespace Jumpseat.Content;

/// <summary>The shop's window: two tabs, the lists of the order tab, and its cart. It is built without rows.</summary>
public sealed record ShopScreen(
    Dialog Dialog, Label Balance, ShopTab OrderTab, ShopTab PacksTab, ShopTab ProductsTab, ShopTab FurnitureTab, CartPanel Cart)
{
    const float CartWidth = 500;
    const float TabHeight = 56;

    public static ShopScreen Build(SceneObject screen)
    {
        var dialog = screen.Dialog("Galley shop", 1800, 1000);
        dialog.Close.Owner.Add(new KeyBinding(Key.B));

        // The right inset keeps the cart's width and a gap free, since the cart is built on the
        // same body and not inside this menu.
        var orders = dialog.Body.Group("Order menu", Place.Inset(right: CartWidth + Theme.Gap));
        var packs = dialog.Body.Group("Packs menu", Place.Fill()).Hidden();
        var atCost = orders.Paragraph("Stock sells at cost until you raise its price on the menu board in the galley.", Place.TopRight(520, 60, Theme.Gap), Theme.Slate, Theme.Small, TextAlign.Right);

        var products = ListTab(orders, "Products", 0);
        var furniture = ListTab(orders, "Seats and cabin", 1);
        furniture.Page.Hide();
        // This colour is set once for the list that starts hidden. Unlike a header tab, a list tab
        // has no motion that recolours its button, so code that switches lists has to do it.
        furniture.Button.Image.Color = Theme.Sky.WithAlpha(175 / 255f);

        // Seats have no price to raise, so the tip stands over the stock alone.
        orders.Add(new Motion(_ => atCost.Owner.SetShown(products.Page.IsShown)));

        return new ShopScreen(
            dialog, BalancePill(dialog.Card), HeaderTab(dialog.Card, "Order", orders, -110), HeaderTab(dialog.Card, "Packs", packs, 110),
            products, furniture, CartPanel.Build(dialog.Body, CartWidth));
    }

    static ShopTab HeaderTab(SceneObject card, string text, SceneObject page, float x)
    {
        var button = card.TextButton(text, Place.Top(204, 60, x, 18), Theme.Slate);
        // The colour is read from the page and not stored, so showing or hiding the page is enough
        // to mark its tab.
        card.Add(new Motion(_ => button.Image.Color = page.IsShown ? Theme.Sky : Theme.Slate));
        // A header tab's page has no scrolling list of its own, so it serves as both page and
        // content.
        return new ShopTab(button, page, page);
    }

    static ShopTab ListTab(SceneObject menu, string text, int index)
    {
        const float Width = 290;
        var button = menu.TextButton(text, Place.TopLeft(Width, TabHeight, index * (Width + Theme.Tight)), Theme.Sky);
        var list = menu.ScrollList(text + " list", Place.Inset(top: TabHeight + Theme.Gap));
        var mark = button.Owner.Disc("Mark", Place.Bottom(Width - 2 * Theme.Wide, 6, y: -10), Theme.Amber).Owner;
        // The amber mark follows the list itself, so it cannot point at a hidden one.
        button.Owner.Add(new Motion(_ => mark.SetShown(list.Owner.IsShown)));
        return new ShopTab(button, list.Owner, list.Content.Owner);
    }

    static Label BalancePill(SceneObject card)
    {
        var pill = card.Disc("Balance", Place.TopRight(270, 60, 190, 18), Theme.Slate.WithAlpha(0.35f)).Owner;
        pill.Icon("coin", Place.Left(48, 48, Theme.Tight));
        return pill.Text("", Place.Inset(64, 0, Theme.Margin), Theme.Amber, Theme.Heading, TextAlign.Right, bold: true);
    }
}

/// <param name="Page">What the button shows.</param>
/// <param name="Content">Where the page's rows go.</param>
public sealed record ShopTab(Button Button, SceneObject Page, SceneObject Content);

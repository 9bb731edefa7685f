/*
 * Builds the shop screen, the computer in the cabin that opens it, the cart and the link between
 * expansion records and cabin sections. Build makes the screen first, because the rows, the cart
 * and the computer's UI are all wired to its parts. Buttons and the canvas group that hints need
 * are stored in ShopParts on the way. The balance and the pictures in the cart are kept up to date
 * by motions that read the current data, not by events.
 */
namespace Jumpseat.Content;

/// <summary>The order computer, the shop that it opens, and the expansions that are sold there.</summary>
public static class ShopBuilder
{
    public static void Build(SceneKit kit)
    {
        BuildExpansions(kit);

        var canvas = kit.Root.Screen("Shop", Depth.Screen);
        var screen = ShopScreen.Build(canvas);
        kit.The<ShopParts>().Group = screen.Dialog.Root.Add(new CanvasGroup());
        ShowBalance(screen.Balance, kit.The<MoneyManager>());
        ShopRows.Build(kit, screen);
        BuildCart(kit, screen.Cart);

        var computer = BuildComputer(kit);
        var manager = kit.Attach<OrderComputerManager>(computer);
        manager.ui = BuildUi(kit, computer, screen);
        manager.orderItems = kit.Attach<OrderItems>(canvas);
        // One button goes to both the manager and ShopParts, so that a hint points at the very
        // button that opens the shop.
        manager.screenButtonForShop = kit.The<ShopParts>().HudButton =
            kit.The<Hud>().Fading.IconButton("shop", Place.TopRight(88, 88, Theme.Margin, 130), Theme.Glass, Key.B);
    }

    static void BuildExpansions(SceneKit kit)
    {
        // Each record is paired with the object it stands for: FirstSection with Sections[1],
        // SecondSection with Sections[2]. Index 0 is not offered here. Changing one half of a pair
        // would tie a price to the wrong part of the cabin.
        var (catalog, cabin, manager) = (kit.The<Catalog>(), kit.The<CabinParts>(), kit.Attach<ExpandManager>());
        (manager.data1, manager.expand1) = (catalog.FirstSection, cabin.Sections[1]);
        (manager.data2, manager.expand2) = (catalog.SecondSection, cabin.Sections[2]);
        (manager.data3, manager.expandWc) = (catalog.Toilet, cabin.Toilet.Root);
        manager.tailTransform = cabin.Tail;
    }

    static SceneObject BuildComputer(SceneKit kit)
    {
        var computer = kit.Root.Child("OrderComputer", CabinPlan.OrderComputer, new(0, 270, 0));
        ComputerModel.Build(computer);
        computer.Layer = Layers.Interactable;
        computer.AddBox(ComputerModel.Bounds);

        var entry = kit.The<ShopParts>().Computer = kit.Attach<OrderComputerEntry>(computer);
        // The manager is asked for here before Build attaches it to this computer, so the wiring
        // relies on The and Attach giving the same instance.
        entry.orderComputer = kit.The<OrderComputerManager>();
        entry.outlinable = computer.Add(Outline.Around(computer));
        entry.actionSprite = Icons.Named("computer");
        return computer;
    }

    static OrderComputerUI BuildUi(SceneKit kit, SceneObject computer, ShopScreen screen)
    {
        var ui = kit.Attach<OrderComputerUI>(computer);
        (ui.ui, ui.closeButton, ui.cart) = (screen.Dialog.Root, screen.Dialog.Close, screen.Cart.Root);
        (ui.orderButton, ui.orderMenu) = (screen.OrderTab.Button, screen.OrderTab.Page);
        (ui.packsButton, ui.packsMenu) = (screen.PacksTab.Button, screen.PacksTab.Page);
        (ui.productButton, ui.productScrollView) = (screen.ProductsTab.Button, screen.ProductsTab.Page);
        (ui.furnitureButton, ui.furnitureScrollView) = (screen.FurnitureTab.Button, screen.FurnitureTab.Page);
        return ui;
    }

    static void BuildCart(SceneKit kit, CartPanel panel)
    {
        var (catalog, cart) = (kit.The<Catalog>(), kit.Attach<OrderCartManager>(panel.Root));
        (cart.content, cart.totalPriceText, cart.clearButton) = (panel.Content, panel.Total, panel.Clear);
        cart.buyButton = kit.The<ShopParts>().BuyButton = panel.Buy;
        cart.cartOrderUI = new Template("Cart row", BuildCartRow);
        // One record is made for each item, with the limit chosen by the list it comes from. An
        // item in neither list gets no record here.
        cart.limitations =
        [
            .. catalog.Stock.Select(item => new OrderCartManager.Limitations { data = item, limit = ShopTable.StockLimit }),
            .. catalog.Furniture.Select(item => new OrderCartManager.Limitations { data = item, limit = ShopTable.FurnitureLimit }),
        ];
    }

    static void BuildCartRow(SceneObject root)
    {
        var row = CartRow.Build(root);
        var line = root.Add(new OrderInChartUI
        {
            nameText = row.Name,
            priceText = row.Price,
            totalCountText = row.Count.Count,
            minusButton = row.Count.Minus,
            plusButton = row.Count.Plus,
        });
        // The line's data is not set while the template builds the row, so the picture is read
        // from it later, again and again. Until there is data the sprite is null.
        root.Add(new Motion(_ => row.Picture.Sprite = line.data?.itemImage));
    }

    /// <summary>To the cent, unlike the HUD: that is what decides whether an order can be paid.</summary>
    static void ShowBalance(Label label, MoneyManager wallet)
    {
        // Null differs from any amount, so the first run writes the label even when the balance is
        // zero.
        float? shown = null;
        label.Owner.Add(new Motion(_ =>
        {
            // The text is rebuilt only on a change: with 12.5 shown and 12.5 in the wallet nothing
            // happens, and after 2 is spent 10.5 differs and is written once.
            if (shown != wallet.money)
                (shown, label.Text) = (wallet.money, ShopTexts.Price(wallet.money));
        }));
    }
}

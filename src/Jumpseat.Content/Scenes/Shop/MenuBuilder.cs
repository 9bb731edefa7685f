/*
 * Puts the menu board in the cabin and builds the price screen on a canvas of its own. ServiceMenu
 * gets the catalog's stock and a template, and an entry made from that template carries its own
 * target, outline and labels. The price screen's component is handed to CabinetComponents, which
 * is where other code can find it.
 */
namespace Jumpseat.Content;

/// <summary>The menu board and the price screen that its entries open.</summary>
public static class MenuBuilder
{
    public static void Build(SceneKit kit)
    {
        var board = kit.Root.Child("MenuBoard", CabinPlan.MenuBoard, new(0, 90, 0));
        MenuBoardModel.Build(board);

        // The board stands out from the wall further than the wall's collider reaches in.
        var face = MenuBoardModel.FaceSize;
        board.Child("Bulk").AddBox(new(new(-face.X / 2, -face.Y / 2, -0.05f), new(face.X / 2, face.Y / 2, 0.35f)), ColliderKind.Barrier);

        var menu = kit.Attach<ServiceMenu>(board);
        menu.orderItemDatas = [.. kit.The<Catalog>().Stock];
        // The face is laid out for the number of entries, so the stock list has to be set before
        // this line.
        menu.contentTransform = MenuFace.Build(board, menu.orderItemDatas.Count);
        menu.menuProductPrefab = new Template("Menu entry", BuildEntry);

        kit.The<CabinetComponents>().productSettings = BuildPriceScreen(kit);
    }

    static void BuildEntry(SceneObject root)
    {
        var entry = MenuEntry.Build(root, ServiceMenu.EntryScale);
        root.Layer = Layers.Interactable;
        // The size is divided by the entry scale to cancel that scale on the root: at a scale of
        // 0.5, a width of 1 is stored as 2 and comes out as 1 again.
        root.Add(new BoxCollider(MenuEntry.Size / ServiceMenu.EntryScale) { Kind = ColliderKind.Target });
        var outline = root.Add(Outline.Around(root));
        // The highlight copies the outline's state on each run of the motion, so whatever switches
        // the outline needs to know nothing of the entry's look.
        root.Add(new Motion(_ => entry.Highlight(outline.Enabled)));
        root.Add(new ServiceMenuProduct
        {
            image = entry.Picture,
            titleText = entry.Title,
            priceText = entry.Price,
            outlinable = outline,
            actionSprite = Icons.Named("price"),
        });
    }

    static ProductSettings BuildPriceScreen(SceneKit kit)
    {
        var canvas = kit.Root.Screen("Price screen", Depth.Screen);
        var (screen, settings) = (PriceScreen.Build(canvas), kit.Attach<ProductSettings>(canvas));
        (settings.ui, settings.productName, settings.closeButton) = (screen.Dialog.Root, screen.Dialog.Title, screen.Dialog.Close);
        (settings.productImage, settings.productCost, settings.marketPrice) = (screen.Picture, screen.Cost, screen.Market);
        (settings.profit, settings.price, settings.slider) = (screen.Profit, screen.Price, screen.Slider);
        (settings.minusButton, settings.plusButton) = (screen.Minus, screen.Plus);
        (settings.button, settings.energyText) = (screen.Confirm, screen.EnergyCost);
        // The energy component shares the confirm button and the cost label with the settings, so
        // a change to either control affects both components.
        settings.energy = canvas.Add(new EnergyUser { energyUseButton = screen.Confirm, energyUseCount = screen.EnergyCost });

        screen.Minus.WentDown.Add(settings.OnMinusButtonDown);
        screen.Minus.WentUp.Add(settings.OnMinusButtonUp);
        screen.Plus.WentDown.Add(settings.OnPlusButtonDown);
        screen.Plus.WentUp.Add(settings.OnPlusButtonUp);
        // The steps of ten have press handlers of their own but share the release handlers of the
        // single steps, so a change to a release handler touches both pairs of buttons.
        screen.MinusTen.WentDown.Add(settings.OnMinusTenButtonDown);
        screen.MinusTen.WentUp.Add(settings.OnMinusButtonUp);
        screen.PlusTen.WentDown.Add(settings.OnPlusTenButtonDown);
        screen.PlusTen.WentUp.Add(settings.OnPlusButtonUp);
        return settings;
    }
}

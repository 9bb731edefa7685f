/*
 * Builds the furniture inventory and connects it to InventoryManager, which sits on the
 * inventory's own screen. The opener is there too but fades with the HUD; BuildSlots gives the
 * manager a slot template and the first empty slots made from it. The take-back ring is separate,
 * hanging on hud.Fading and driven by its own component. HudBuilder must therefore have run
 * before.
 */
namespace Jumpseat.Content;

/// <summary>The furniture inventory: its button, its panel, the flying icons and the take-back ring.</summary>
public static class InventoryBuilder
{
    /// <summary>
    /// The icons are made in advance and start hidden, so this is how many the manager has at hand.
    /// </summary>
    const int FlyingIcons = 6;

    public static void Build(SceneKit kit)
    {
        var screen = kit.Root.Screen("Inventory", Depth.Inventory);
        var opener = BuildOpener(kit, screen);
        var view = InventoryScreen.Build(screen);

        var inventory = kit.Attach<InventoryManager>(screen);
        inventory.inventoryButton = screen.Add(new InventoryButton
        {
            canvasGroup = screen.Get<Canvas>(),
            button = opener,
            closeButton = view.Dialog.Close,
            inventory = view.Dialog.Root,
        });
        inventory.inventoryButtonMidllePosition = opener.Owner.Group("Middle", Place.Center(0, 0));
        inventory.outline = BuildHighlight(opener.Owner);
        inventory.objectToInventoryTransactionUIs = [.. Enumerable.Range(0, FlyingIcons).Select(_ => BuildFlyingIcon(screen))];
        (inventory.placeSellUI, inventory.sellingPrice) = (view.Popup.Root, view.Popup.Price);
        (inventory.placeButton, inventory.sellButton) = (view.Popup.SetDown, view.Popup.Sell);
        // The flag is ignored on purpose: the place and sell buttons close both when the dialog
        // opens and when it closes, so none are left over from the last visit.
        view.Dialog.Root.Add(new WhileShown(_ => inventory.ClosePlaceSellButtons()));

        BuildSlots(inventory, view);
        BuildTakeBack(kit);
    }

    static Button BuildOpener(SceneKit kit, SceneObject screen)
    {
        var hud = kit.The<Hud>();
        // The corner is under two rules at once: it fades with the HUD and is hidden in guided
        // flight.
        var corner = hud.HideInGuidedFlight(hud.FadeWith(screen.Group("Opener", Place.Fill())));
        return corner.IconButton("inventory", Place.TopRight(88, 88, Theme.Margin, 240).PivotedInMiddle(), Theme.Glass, Key.I);
    }

    static SceneObject BuildHighlight(SceneObject button)
    {
        // The negative margin lets the ring stand out by 6 units on each side, and the radius
        // grows by the same 6 so that its corners run parallel to the button's.
        var ring = button.Panel("Highlight", Place.Fill(-6), Theme.Amber, radius: Theme.Radius + 6);
        ring.Stroke = 6;
        ring.Owner.SetOrder(0);
        // The sine moves the alpha between 0.5 and 1. At 5 radians per second one pulse takes
        // 2π/5, about 1.26 seconds.
        ring.Owner.Add(new Motion(time => ring.Color = Theme.Amber.WithAlpha(0.75f + 0.25f * MathF.Sin(5 * time))));
        return ring.Owner.Hidden();
    }

    static ObjectToInventoryTransactionUI BuildFlyingIcon(SceneObject screen)
    {
        // No picture is set yet; the component gets the image so that one can be filled in for the
        // item that flies.
        var picture = screen.Picture(null, Place.Center(110, 110));
        return picture.Owner.Hidden().Add(new ObjectToInventoryTransactionUI { image = picture });
    }

    static void BuildSlots(InventoryManager inventory, InventoryScreen view)
    {
        // The template is set before the starting slots are created from it, and the manager keeps
        // it, so slots bought later can look the same.
        inventory.slot = new Template("Slot", slot =>
        {
            var parts = InventoryScreen.BuildSlot(slot);
            slot.Add(new InventoryItemUI { button = parts.Button, image = parts.Picture, count = parts.Count, starImage = parts.Star, starText = parts.Stars });
        });
        inventory.slotParent = view.Slots;
        inventory.inventoryUIsEmpty = [.. Enumerable.Range(0, FurnishingTuning.StartingSlots).Select(_ => inventory.slot.Create(view.Slots).Get<InventoryItemUI>())];

        inventory.newSlotButton = view.NewSlot;
        inventory.energyCountsForBuyingSlots = [.. FurnishingTuning.SlotPrices];
        // The same button is given to the manager and to the energy user, so one click concerns
        // both the new slot and its price in energy.
        inventory.energyUser = inventory.Owner.Add(new EnergyUser { energyUseButton = view.NewSlot, energyUseCount = view.NewSlotPrice });
    }

    static void BuildTakeBack(SceneKit kit)
    {
        var (ring, filling) = kit.The<Hud>().Fading.HoldRing("Taking it back");
        var costs = ring.Panel("Costs", Place.Center(250, 60, y: -164), Theme.Glass).Owner;
        costs.Icon("star", Place.Left(40, 40, Theme.Gap));
        costs.Icon("energy", Place.Right(40, 40, 72));
        costs.Text("-1", Place.Right(56, 44, Theme.Gap), Theme.WarmWhite, bold: true);

        var panel = kit.Attach<TakingFurnitureToInventoryUI>();
        (panel.ui, panel.fillingImage) = (ring, filling);
        // Starts empty for the panel to fill in, since the stars differ between kinds of seat,
        // whereas the energy cost above is fixed text.
        panel.minusStar = costs.Text("", Place.Left(56, 44, 56), Theme.WarmWhite, bold: true);
    }
}

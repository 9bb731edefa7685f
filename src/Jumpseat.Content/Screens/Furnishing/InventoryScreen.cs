/*
 * Builds the furniture dialog and the pieces that fill it. Build makes the frame with an empty,
 * scrolling grid; BuildSlot turns an object into one slot and returns a view of its changeable
 * parts; and a single InventoryPopup serves the whole dialog. Nothing here knows what is stowed:
 * the holder adds slots, fills pictures, counts and prices, and moves the popup to the slot that
 * was picked.
 */
namespace Jumpseat.Content;

/// <summary>The inventory's dialog: a grid of slots, the offer of another, and the popup of a slot.</summary>
public sealed record InventoryScreen(Dialog Dialog, SceneObject Slots, Button NewSlot, Label NewSlotPrice, InventoryPopup Popup)
{
    const int Columns = 4;
    const float SlotSize = 180;

    public static InventoryScreen Build(SceneObject screen)
    {
        var dialog = screen.Dialog("Furniture", 880, 660);
        dialog.Close.Owner.Add(new KeyBinding(Key.I));

        var grid = new GridLayout(Columns, new Vector2(SlotSize)) { Spacing = Theme.Gap, FitsContent = true };
        // The inset at the bottom keeps the list clear of the hint and the button for a new slot,
        // however many slots it scrolls.
        var slots = dialog.Body.ScrollList("Slots", Place.Inset(bottom: Theme.ButtonHeight + Theme.Margin), grid).Content.Owner;
        dialog.Body.Paragraph("Order seats in the shop and stow their crates here. Pick one to place or sell it.",
            Place.BottomLeft(440, Theme.ButtonHeight), Theme.Slate, Theme.Small, TextAlign.Left);

        var newSlot = dialog.Body.BlankButton("New slot", Place.BottomRight(320, Theme.ButtonHeight), Theme.Sky);
        // The 120 kept free on the right hold the energy icon, which reaches 68 + 44 = 112 from
        // the edge, and the price beside it.
        newSlot.Owner.Text("New slot", Place.Inset(Theme.Margin, 4, 120, 4), Theme.WarmWhite, align: TextAlign.Left, bold: true);
        newSlot.Owner.Icon("energy", Place.Right(44, 44, 68));
        var price = newSlot.Owner.Text("", Place.Right(52, 48, Theme.Gap), Theme.WarmWhite, bold: true);
        // The popup belongs to the dialog's root and not to the list's content, so the grid does
        // not lay it out as another slot.
        return new InventoryScreen(dialog, slots, newSlot, price, InventoryPopup.Build(dialog.Root));
    }

    /// <summary>
    /// Expects a bare object, and gives it its size, background and button. Picture and texts start
    /// empty and the star hidden, so a slot left unfilled looks vacant.
    /// </summary>
    public static InventorySlotView BuildSlot(SceneObject slot)
    {
        slot.Placed(Place.Center(SlotSize, SlotSize)).Add(new Image { Color = Theme.PaleSky, CornerRadius = Theme.Radius, Pointer = PointerMode.Block });
        var picture = slot.Picture(null, Place.Inset(Theme.Margin, Theme.Gap, Theme.Margin, 38));
        var count = slot.Text("", Place.BottomRight(80, 40, 12, 2), Theme.Navy, Theme.Body, TextAlign.Right, bold: true);
        var star = slot.Icon("star", Place.TopLeft(56, 56, Theme.Tight, Theme.Tight)).Owner.Hidden();
        // The number is a child of the star, so hiding the star hides both.
        return new InventorySlotView(slot.Add(new Button()), picture, count, star, star.Text("", Place.Center(32, 32, y: -3), Theme.Navy, Theme.Small, bold: true));
    }
}

public sealed record InventorySlotView(Button Button, Image Picture, Label Count, SceneObject Star, Label Stars);

/// <summary>Hangs under a slot, and offers to place or sell what is in it.</summary>
public sealed record InventoryPopup(SceneObject Root, Button SetDown, Button Sell, Label Price)
{
    public static InventoryPopup Build(SceneObject parent)
    {
        var root = parent.Group("Slot popup", Place.Center(440, 112)).Hidden();
        // A square turned by 45 degrees makes the arrow. Its middle is at 54 and the plate's top
        // edge at 56, so about half of it sticks out toward the slot, and the plate, added after
        // it, covers the rest.
        root.Panel("Tip", Place.Center(36, 36, y: 54), Theme.Navy, radius: 4).Owner.LocalAngles = new Vector3(0, 0, 45);
        root.Panel("Plate", Place.Fill(), Theme.Navy, blocks: true);

        // Only placing has a key here; selling takes a press on its button.
        var place = root.TextButton("Place", Place.Left(170, Theme.ButtonHeight, 18), Theme.Green, Key.Enter);
        var sell = root.BlankButton("Sell", Place.Right(218, Theme.ButtonHeight, 18), Theme.Amber);
        sell.Owner.Text("Sell", Place.Left(80, 48, Theme.Margin), Theme.Navy, align: TextAlign.Left, bold: true);
        return new InventoryPopup(root, place, sell, sell.Owner.Text("", Place.Right(96, 48, Theme.Margin), Theme.Navy, align: TextAlign.Right, bold: true));
    }
}

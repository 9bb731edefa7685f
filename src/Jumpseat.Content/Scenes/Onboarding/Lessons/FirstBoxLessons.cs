/*
 * Builds the five opening steps: walk, look, take the box, unload it, throw it away. Each kit.Step
 * call appends to the sequencer, so the order of the calls is the order of play, and a step added
 * or removed here shifts the number of each later one. The box is built before the steps that use
 * it, because their cues and outlines point at its parts. The restart link of the unloading step
 * leads back to taking the box.
 */
using static Jumpseat.Content.Lessons;

namespace Jumpseat.Content;

/// <summary>Walking, looking, and the first box from the floor to the bin.</summary>
static class FirstBoxLessons
{
    /// <summary>Below the numbers that delivered boxes get.</summary>
    const int BoxSaveIndex = 1;

    static readonly Vector3 BoxPosition = new(1.05f, 0, -7.7f);

    public static void Add(SceneKit kit)
    {
        var hud = kit.The<Hud>().Fading;
        var box = BuildBox(kit);
        var (tray, bin) = (kit.The<StockParts>().Trays[0], kit.The<TakeTrash>());

        var walk = kit.Step<JoystickTutorial>(new("Welcome aboard! Walk with W, A, S and D, or drag the pad at the bottom left."));
        walk.ui = Hints.DraggingHand(kit.The<SimulationMovement>().Owner, new Vector2(0, 110));

        var look = kit.Step<RotationTutorial>(new("Now look around: hold a mouse button and drag."));
        (look.ui, look.rotation) = (Hints.SweepingHand(hud), kit.The<SimulationRotation>());

        var take = kit.Step<TakeFirstClothBoxTutorial>(
            new("Walk up to the box of sandwiches, aim the dot at it and press E, or the round button.", box.PointOver(BoxModel.Bounds.Max.Y - 0.05f)), turnsView: true);
        take.outlinable = box.outlinable;

        // A closed box in the hands comes first, as it cannot be unloaded at the tray. Empty hands
        // do not match that pattern, so they go on to the waypoint like an open box does.
        // LeadToTheCounter gives null once the player's Z is no greater than the partition's, and
        // then the tray cue holds.
        var unload = kit.Step<PutSandwichToShelfs>(
            new("Aim at the tray on the counter and hold E until the box is empty.", tray.PointOver(0.1f)),
            () => Hands.playersCurrentBoxInHand is { coverIsOpen: false }
                ? new Cue("Open the box again with the Lid button on the right.")
                : kit.The<Waypoint>().LeadToTheCounter("Carry the box to the green arrow in the galley."),
            turnsView: true);
        (unload.outlinable, unload.productBox, unload.ui) = (tray.outlinable, box.box, Hints.KeyPrompt(hud, "Hold to unload"));

        // A restart leaves the hands empty.
        unload.restartTutorial = take;

        var discard = kit.Step<ThrowBoxToTrashTutorial>(
            new("Well done! Aim at the bin and press E to throw the empty box away.", bin.PointOver(BinModel.Bounds.Max.Y)), turnsView: true);
        (discard.trash, discard.ui) = (bin.Owner, Hints.KeyPrompt(hud, "Throw away"));
    }

    /// <summary>
    /// Asks for three steps before Add has appended them, so it relies on kit.The handing out the
    /// same instances that kit.Step attaches later.
    /// </summary>
    static TakeProductBox BuildBox(SceneKit kit)
    {
        var box = BoxBuilder.Build(kit.Root.Child("First box", BoxPosition, new(0, 15, 0)), kit.The<Catalog>().Of(DeliveryItemType.ItemTypes.Sandwich));
        (box.box.box.startsInScene, box.box.box.saveIndex) = (true, BoxSaveIndex);
        (box.beforeTutorial, box.tutorial) = (kit.The<RotationTutorial>(), kit.The<TakeFirstClothBoxTutorial>());
        box.Owner.Add(new FirstSandwichBox { trashTutorial = kit.The<ThrowBoxToTrashTutorial>() });
        return box;
    }
}

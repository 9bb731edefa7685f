/*
 * Appends the two steps between the last meal and the opened door, and puts up the gate barrier
 * that the first of them holds. The first step's detour is a chain of priorities covering late
 * service, the descent and the quiet time between. It borrows its words from ServiceLessons and
 * ChecklistCues, so changes there are heard here too.
 */
using static Jumpseat.Content.Lessons;

namespace Jumpseat.Content;

/// <summary>The rest of the first flight, and letting its passengers out.</summary>
static class LandingLessons
{
    public static void Add(SceneKit kit)
    {
        var (cart, seat, lists) = (kit.The<ServiceCart>(), kit.The<HostesSeat>(), kit.The<CheckListManager>());
        var door = kit.The<CabinParts>().Door.Fixture;
        var toTheCart = new Cue("Some passengers are still hungry. Aim at the cart and press E to serve them.", cart.PointOver(CartModel.Bounds.Max.Y + 0.25f));

        // The first match wins. An open payment screen comes before the phase, so a payment begun
        // in flight can be finished during the descent. A cart still in use at PreLanding must be
        // put away before a checklist cue is given. Null, when the outline is green, leaves the
        // praise standing.
        var cruise = kit.Step<WaitForLandingOpenDoorTutorial>(new("Everybody is served, well done! Take a breather: the descent begins in a moment."), () =>
            ServiceLessons.IsPaying || cart.IsServing && Phase == GameState.InFlight ? ServiceLessons.Serving(cart)
            : cart.IsServing ? new Cue("The descent has begun. Press E to put the cart away.")
            : Phase == GameState.PreLanding ? ChecklistCues.OnTheJumpSeat(seat) ?? ChecklistCues.BeforeLanding(lists)
            : FlightTripCanvasManager.Instance.IsFoodServiceOutlineGreen() ? null
            : cart.isTakenForTutorial ? Cue.Silence
            : toTheCart);
        cruise.closeObjectCollider = BuildGateBarrier(kit.Root);

        var open = kit.Step<OpenDoorTutorialAfterLanding>(
            new("We have landed! Aim at the cabin door and hold E to let everybody out.", door.ArrowPoint), () => WhileSeated(seat), turnsView: true);
        (open.door, open.outlinable) = (kit.The<PlaneDoor>(), door.Outline);
    }

    /// <summary>Keeps a beginner from getting lost in the gate hall before the first flight.</summary>
    static SceneObject BuildGateBarrier(SceneObject root)
    {
        var bridge = CabinPlan.Bridge;
        // Keeps the bridge's width and height but only 0.3 of its length, measured from Min.X:
        // were that -5, the barrier would span -5 to -4.7.
        return root.Child("Gate barrier").AddBox(bridge with { Max = bridge.Max with { X = bridge.Min.X + 0.3f } }, ColliderKind.Barrier).Owner;
    }
}

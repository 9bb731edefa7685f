/*
 * Flies one more flight and then examines the state it leaves behind, throwing a FaultException at
 * the first demand that is not met. The checklist marks are collected during the flight, and
 * everything else is read after it. The wait for the passengers must stay ahead of the checks on
 * seats and toilet, which people still on board could be using.
 */
namespace Jumpseat.Trials;

/// <summary>Looks for harm that would not stop a flight, but would stay with the player for good.</summary>
static class Inspection
{
    /// <summary>Flies one more flight well, which must then go without a flaw.</summary>
    public static void FlyAndInspect(SoakRun run)
    {
        // Both marks start as Unset, so a flight in which Landing is never seen fails the
        // checklist demand.
        var (player, marks) = (run.Game.Player, (TakeOff: TaskMark.Unset, Landing: TaskMark.Unset));
        // Overwrites the marks on each step of the Landing state, so the last ones read there are
        // kept whatever is stored afterwards.
        void ReadMarks()
        {
            if (GeneralManager.Instance.currentState == GameState.Landing)
                marks = (FlightTripCanvasManager.StoredMark(FlightTripCanvasManager.BoardingMarkKey), FlightTripCanvasManager.StoredMark(FlightTripCanvasManager.LandingMarkKey));
        }

        run.Game.Stepped += ReadMarks;
        run.FinishFlight();
        run.Game.Stepped -= ReadMarks;

        Demand("A checklist cannot be completed", marks == (TaskMark.Green, TaskMark.Green));
        // Gives the passengers up to 120 seconds to reach the gate, and goes on as soon as they
        // are all there.
        Demand("A passenger never leaves", player.TryWaitUntil(() => PassengerSpawner.Instance.passengerInScene.TrueForAll(IsAtTheGate), 120));
        Demand("A seat stays taken", SeatManager.Instance.seats.TrueForAll(seat => seat.IsFree));
        Demand("The toilet stays taken", !WcManager.Instance.isFull);
        Demand("The cart is not parked", !player.Cart.isTakenForTutorial && Vector3.Distance(player.Cart.Owner.Position, CabinPlan.CartParking) < 0.01f);
        // The link must hold both ways: the slot that a tray names must name that same tray. A
        // tray without a slot fails too.
        Demand("A tray is in no slot", ShelfSave.Instance.shelfEntries.TrueForAll(tray => tray.serviceCartTrayArea?.shelf == tray && tray.Owner.Layer == Layers.Interactable));
        // Each filled point needs one item that still exists, so neither a leftover point nor a
        // destroyed item passes.
        Demand("A shelf has lost count", run.Game.All<ShelfManager>().TrueForAll(shelf => shelf.items.Count == shelf.filledPoints.Count && shelf.items.TrueForAll(item => item.Exists())));
        Demand("A box cannot be picked up", run.Game.All<Box>().TrueForAll(box => box.Owner.Layer == Layers.Interactable && box.Owner.Get<Collider>().IsRunning));
        Demand("A box has two bodies", run.Game.All<Box>().TrueForAll(box => box.Owner.Components.OfType<RigidBody>().Count() <= 1));
        Demand("The HUD stays hidden", SimulationSceneComponents.Instance.uiComponents.clickableUIList.clickableUIs.TrueForAll(group => group.Alpha == 1));
        Demand("A price cannot be set", run.Game.All<ServiceMenuProduct>().TrueForAll(entry => entry.Owner.Layer == Layers.Interactable));

        void Demand(string otherwise, bool isSo)
        {
            if (!isSo)
                throw new FaultException(player.Stuck(otherwise).Message);
        }
    }

    static bool IsAtTheGate(SceneObject passenger) => passenger.Get<Passenger>().generalState == Passenger.GeneralStates.OnEntranceChair;
}

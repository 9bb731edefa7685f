/*
 * Extends the attendant with the single tasks that flight routines string together: cleaning,
 * door, phone, belts, covers, shades, seating and the attendant's own seat. Most wait for the
 * scene to reach a usable state, act through Use or Press, and may then wait for the result. Tasks
 * with several targets go through EachNearestFirst, which asks again for what is left after each
 * deed. Waits run the game, so a state read before one may have changed after it.
 */
namespace Jumpseat.Player;

/// <summary>The chores of a flight, one by one. Each does nothing where nothing is left to do.</summary>
public static class CabinChores
{
    static GeneralManager Flight => GeneralManager.Instance;

    public static void Clean(this Attendant player, Dirt dirt) => player.Use(dirt, until: () => !dirt.IsDirty);

    public static void CleanCabin(this Attendant player)
    {
        // After a start the spots take two seconds to come back.
        player.WaitUntil(() => Preferences.Has(GeneralManager.StateKey) && TrashManager.Instance.garbages.TrueForAll(dirt => dirt.IsDirty || Preferences.GetInt(dirt.Key, 1) == 1));

        // Whoever still leaves from the last flight would walk through the ray and break the hold.
        player.WaitUntil(() => TrashManager.Instance.IsAllGarbageCleaned() || !PassengerSpawner.Instance.passengerInScene.Exists(IsLeaving), 120);
        player.EachNearestFirst(() => TrashManager.Instance.garbages.Where(dirt => dirt.IsDirty), player.Clean);
    }

    public static void OpenCabinDoor(this Attendant player) => player.Use(Flight.planeDoor, until: () => Flight.isDoorOpen);

    /// <summary>Waits until everybody is aboard, which is when the door can be closed.</summary>
    public static void CloseCabinDoor(this Attendant player)
    {
        // Waits for the stored position to leave Open, not for one particular value, so a door
        // already closed passes too.
        player.WaitUntil(() => PlaneDoor.StoredPosition != DoorPosition.Open, 90);
        player.Use(Flight.planeDoor, until: () => PlaneDoor.IsStoredClosed);
    }

    /// <summary>Picks up the phone and makes the announcement that it offers.</summary>
    public static void Announce(this Attendant player)
    {
        var phones = PhoneManager.Instance;
        player.Use(player.Game.Find<Phone>());
        player.WaitUntil(() => phones.announcementPanel.IsActive, 1, "the phone to be picked up");
        player.Press(phones.announcementButtons.Find(offer => offer.Owner.IsActive)!.button);
    }

    /// <summary>
    /// A passenger is listed once the assigned seat is occupied and its belt is still off.
    /// </summary>
    public static void FastenBelts(this Attendant player) =>
        player.EachNearestFirst(
            () => PassengerSpawner.Instance.passengerInScene.Select(passenger => passenger.Get<PassengerRequests>())
                .Where(requests => requests.passenger.currentSeat is { isOccupied: true, seatBelt.IsActive: false }),
            requests =>
            {
                // The seat can count as occupied before its passenger has reached OnSeat, hence
                // this wait. Frames pass meanwhile, so the belt is checked again before use.
                player.WaitUntil(() => requests.passenger.generalState == Passenger.GeneralStates.OnSeat, 60);
                if (!requests.passenger.currentSeat!.seatBelt.IsActive)
                    player.Use(requests);
            });

    public static void CloseCovers(this Attendant player) => player.EachNearestFirst(() => Flight.covers.Where(cover => cover.IsRunning && cover.IsOpen()), player.Use);

    public static void RaiseShades(this Attendant player) => player.EachNearestFirst(() => Flight.windows.Where(window => window.IsRunning && window.IsClose()), player.Use);

    /// <summary>Says yes to a passenger who asks to be shown a seat, and shows it.</summary>
    public static void ShowWaitingPassengerToSeat(this Attendant player)
    {
        // Without a free seat the passenger is left waiting.
        if (ShowSeatManager.Instance.passenger is not { } waiting || !SeatManager.Instance.seats.Exists(seat => !seat.isOccupied))
            return;

        player.WaitUntil(() => waiting.generalState == Passenger.GeneralStates.OnShowSeatPoint, 60);
        // A passenger who no longer wants help skips the question and goes straight to the seat
        // step.
        if (waiting.Owner.Get<PassengerRequests>() is { WantsHelp: true } requests)
        {
            player.Use(requests);
            player.Press(PassengerRequestInteractManager.Instance.yesBtn);
        }

        // Read only after the answer, because the seat may be assigned by it; with none assigned,
        // nothing is used.
        if (waiting.currentSeat is { } seat)
            player.Use(seat.Owner.Get<EmptySeat>());
    }

    /// <summary>
    /// Here isOpen stands for being seated: this method waits for it to be true, and StandUp
    /// returns at once when it is false.
    /// </summary>
    public static void SitDown(this Attendant player)
    {
        var seat = player.Game.Find<HostesSeat>();
        if (!seat.isOpen)
            player.Use(seat);
        player.WaitUntil(() => seat.isOpen, 5);
    }

    public static void StandUp(this Attendant player)
    {
        if (!player.Game.Find<HostesSeat>().isOpen)
            return;

        player.Interact();
        // Waiting for the view to stop gliding matters to whatever follows, as Tap does not press
        // while it glides.
        player.WaitUntil(() => player.IsFree && !View.IsGliding, 5);
    }

    /// <summary>
    /// Only leavers still beyond LeftWallX on the cabin side count; once past it they no longer
    /// hold up the cleaning.
    /// </summary>
    static bool IsLeaving(SceneObject passenger) =>
        passenger.Position.X > CabinPlan.LeftWallX && passenger.Get<Passenger>().generalState == Passenger.GeneralStates.GoToExit;

    static void EachNearestFirst<T>(this Attendant player, Func<IEnumerable<T>> left, Action<T> putRight) where T : InteractableObject
    {
        // The list and distances are taken afresh each round, so putRight must make its thing drop
        // out of the list, or the same one is chosen again. An empty list yields null and ends the
        // loop.
        for (var deeds = 0; left().MinBy(thing => Vector3.Distance(thing.Owner.Position, player.Body.Position)) is { } nearest; deeds++)
        {
            // Stops an endless loop: 61 deeds are carried out, and a thing still left after them
            // throws.
            if (deeds > 60)
                throw player.Stuck($"Cannot put {nearest} right");
            putRight(nearest);
        }
    }
}

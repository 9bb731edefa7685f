namespace Jumpseat.Player;

// The chores of a flight, one by one. Each does nothing where nothing is left to do.
public sealed partial class Attendant
{
    static GeneralManager Flight => GeneralManager.Instance;

    HostesSeat JumpSeat => game.Find<HostesSeat>();

    public void Clean(Dirt dirt) => Use(dirt, until: () => !dirt.IsDirty);

    public void CleanCabin()
    {
        // After a start the spots take two seconds to come back.
        WaitUntil(() => Preferences.Has(GeneralManager.StateKey) && TrashManager.Instance.garbages.TrueForAll(dirt => dirt.IsDirty || Preferences.GetInt(dirt.Key, 1) == 1));
        EachNearestFirst(() => TrashManager.Instance.garbages.Where(dirt => dirt.IsDirty), Clean);
    }

    public void OpenCabinDoor() => Use(Flight.planeDoor, until: () => Flight.isDoorOpen);

    /// <summary>Waits until everybody is aboard, which is when the door can be closed.</summary>
    public void CloseCabinDoor()
    {
        WaitUntil(() => PlaneDoor.StoredPosition != DoorPosition.Open, 90);
        Use(Flight.planeDoor, until: () => PlaneDoor.IsStoredClosed);
    }

    /// <summary>Picks up the phone and makes the announcement that it offers.</summary>
    public void Announce()
    {
        var phones = PhoneManager.Instance;
        Use(game.Find<Phone>());
        WaitUntil(() => phones.announcementPanel.IsActive, 1, "the phone to be picked up");
        Press(phones.announcementButtons.Find(offer => offer.Owner.IsActive)!.button);
    }

    public void FastenBelts() =>
        EachNearestFirst(
            () => PassengerSpawner.Instance.passengerInScene.Select(passenger => passenger.Get<PassengerRequests>())
                .Where(requests => requests.passenger.currentSeat is { isOccupied: true, seatBelt.IsActive: false }),
            requests =>
            {
                WaitUntil(() => requests.passenger.generalState == Passenger.GeneralStates.OnSeat, 60);
                if (!requests.passenger.currentSeat!.seatBelt.IsActive)
                    Use(requests);
            });

    public void CloseCovers() => EachNearestFirst(() => Flight.covers.Where(cover => cover.IsOpen()), Use);

    public void RaiseShades() => EachNearestFirst(() => Flight.windows.Where(window => window.IsClose()), Use);

    /// <summary>Says yes to a passenger who asks to be shown a seat, and shows it.</summary>
    public void ShowWaitingPassengerToSeat()
    {
        if (ShowSeatManager.Instance.passenger is not { } waiting || !SeatManager.Instance.seats.Exists(seat => !seat.isOccupied))
            return;

        WaitUntil(() => waiting.generalState == Passenger.GeneralStates.OnShowSeatPoint, 60);
        if (waiting.Owner.Get<PassengerRequests>() is { WantsHelp: true } requests)
        {
            Use(requests);
            Press(PassengerRequestInteractManager.Instance.yesBtn);
        }

        if (waiting.currentSeat is { } seat)
            Use(seat.Owner.Get<EmptySeat>());
    }

    public void SitDown()
    {
        // One who quit the game while seated is stood up by the first press.
        if (!JumpSeat.isOpen && Preferences.GetInt(HostesSeat.SeatedKey) == 1)
            Use(JumpSeat);
        if (!JumpSeat.isOpen)
            Use(JumpSeat);
        WaitUntil(() => JumpSeat.isOpen, 5);
    }

    public void StandUp()
    {
        if (!JumpSeat.isOpen)
            return;

        Interact();
        WaitUntil(() => IsFree && !View.IsGliding, 5);
    }

    void EachNearestFirst<T>(Func<IEnumerable<T>> left, Action<T> putRight) where T : InteractableObject
    {
        for (var deeds = 0; left().MinBy(thing => Vector3.Distance(thing.Owner.Position, Body.Position)) is { } nearest; deeds++)
        {
            if (deeds > 60)
                throw Stuck($"Cannot put {nearest} right");
            putRight(nearest);
        }
    }
}

/*
 * Takes a full, well-stocked airplane through boarding, seating, cruise and leaving. Board ends
 * when the checklist is up, ShowToSeat helps the one passenger who asks for a seat, and only then
 * can everybody be seated and the flight go on. Cruise follows a toilet visitor and then the
 * requests, and must leave the cart before the next flight stage. Everyone gives all these steps
 * the passengers of the moment.
 */
namespace Jumpseat.Tour;

/// <summary>A full load of passengers, from the gate to the exit.</summary>
sealed class PassengersChapter : Chapter
{
    const float AisleX = CabinPlan.AisleX;

    protected override void Prepare(PreferenceStore saved)
    {
        SavedGames.FullAirplane(saved);
        SavedStock.Full(saved);
    }

    protected override void Play()
    {
        Player.CleanCabin();
        Player.OpenCabinDoor();
        Player.Wait(3);
        Shot("gate", new(-7.5f, 0, CabinPlan.DoorZ), new(-14, 1.2f, CabinPlan.DoorZ + 2.5f));

        Board();
        ShowToSeat();
        // Holds only once the passenger shown to a seat has sat down too, so ShowToSeat has to
        // come first. All is also true of an empty list, so it relies on Board having brought
        // passengers in.
        Player.WaitUntil(() => Everyone.All(passenger => passenger.generalState == Passenger.GeneralStates.OnSeat));
        Shot("full-cabin", new(AisleX, 0, -5.9f), new(AisleX, 1.2f, 0));
        Shot("close-up", new(AisleX, 0, CabinPlan.RowZ(2) - 1.1f), new(-0.6f, 1.2f, CabinPlan.RowZ(2)));

        Player.FlyUntil(GameState.InFlight);
        Player.StandUp();
        Cruise();

        Player.Fly(chores: false);
        Player.Wait(6);
        Shot("leaving", new(AisleX, 0, -7.6f), new(AisleX - 0.5f, 1.3f, -3));
    }

    /// <summary>
    /// Built anew at each use from the spawner's current list, so a condition that is asked
    /// repeatedly sees passengers come and go.
    /// </summary>
    static IEnumerable<Passenger> Everyone => PassengerSpawner.Instance.passengerInScene.Select(passenger => passenger.Get<Passenger>());

    void Board()
    {
        Player.CallBoarding();
        Player.Wait(7);
        Shot("bridge", new(AisleX + 0.4f, 0, -6.8f), new(-6, 1.3f, CabinPlan.DoorZ));
        Player.Wait(16.8f);
        Shot("boarding", new(-0.2f, 0, -7.3f), new(AisleX, 1.4f, -3));
        Player.AwaitChecklist();
    }

    void ShowToSeat()
    {
        // Without a waiting passenger there is nothing to picture, and the chapter stops here with
        // this message.
        var waiting = ShowSeatManager.Instance.passenger ?? throw Player.Stuck("Nobody asks for a seat");
        Shot("wants-help", new(-0.3f, 0, -6), waiting.Owner.Position + Vector3.UnitY * 1.7f);
        Player.Use(waiting.Owner.Get<PassengerRequests>());
        Player.Wait(0.5f);
        Shot("seat-question");

        Player.Press(PassengerRequestInteractManager.Instance.yesBtn);
        Player.Wait(0.6f);
        Shot("pleased");

        // The seat is read after the yes, and the player uses it to show the passenger where to
        // sit.
        var seat = waiting.currentSeat!.Owner;
        Shot("seat-mark", new(AisleX, 0, seat.Position.Z - 2), seat.Position + Vector3.UnitY * 1.2f);
        Player.Use(seat.Get<EmptySeat>());
    }

    void Cruise()
    {
        // Keeps hold of one passenger on the way to the toilet, so that the wait below is for that
        // same one to reach OnWc.
        var visitor = Everyone.FirstOrDefault(passenger => passenger.IsVisitingToilet) ?? throw Player.Stuck("Nobody goes to the toilet");
        Player.WalkTo(new(1.2f, 0, -5.9f));
        Player.LookAt(WcManager.Instance.sitPoint.Position + Vector3.UnitY * 1.2f);
        Player.WaitUntil(() => visitor.generalState == Passenger.GeneralStates.OnWc);
        Player.Wait(0.4f);
        Shot("toilet");

        // Gives requests time to come up, because First below needs at least one open bubble.
        Player.Wait(18);
        Shot("requests", new(AisleX, 0, -5.2f), new(AisleX, 1.5f, 2));
        var asker = Everyone.First(passenger => passenger.Owner.Get<PassengerCanvas>().BubbleRequestIsOpen()).Owner.Position;
        Shot("request-bubble", new(AisleX, 0, asker.Z - 0.5f), asker + new Vector3(0, 1.6f, 0.5f));

        Player.TakeCart();
        // Picks a passenger whose seat stands exactly at row 2; one without a seat gives null,
        // which never equals the row's position.
        Player.PushCartTo(Everyone.First(passenger => passenger.currentSeat?.Owner.Position.Z == CabinPlan.RowZ(2)).Owner.Get<PassengerRequests>());
        Player.Wait(1.5f);
        Shot("food-bubbles");
        Player.LeaveCart();
    }
}

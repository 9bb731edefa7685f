/*
 * Fills the airplane and the gate with passengers and follows them through boarding, flight,
 * toilet visits and leaving. The tests read each passenger's general state to know how far they
 * have come, and drive the phases through the scripted player or directly through the spawner and
 * the managers. The long crowd test also inspects the walkers during game steps, with
 * AssertAllAreClear looking for people inside obstacles or in a heap. The others cover reuse of
 * passengers, unique names, the limit at the gate and an exit that interrupts a toilet visit.
 */
using static Jumpseat.Game.Passengers.Passenger.GeneralStates;

namespace Jumpseat.Tests;

public class CrowdTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Forty_passengers_board_in_time_use_the_toilet_and_leave_without_crossing_anything(int seed)
    {
        using var game = TestGame.Start(SavedGames.FullAirplane, seed);
        game.Player.CallBoarding();
        var everyone = Aboard.Everyone;
        Assert.Equal(40, everyone.DistinctBy(passenger => passenger.Owner.Name).Count());

        // Character controllers are left out of the solid colliders. The list is taken once,
        // during boarding.
        var obstacles = game.All<Collider>().FindAll(collider => collider is { IsRunning: true, StopsBodies: true } and not CharacterController);
        var hasSeenVisit = false;
        game.Stepped += () =>
        {
            hasSeenVisit |= everyone.Exists(passenger => passenger.generalState == OnWc);
            // Visits are watched for on each frame, but the costlier clearance check runs on every
            // sixth, and only for passengers whose agent is running and moving.
            if (Clock.Frame % 6 == 0)
                AssertAllAreClear(everyone.FindAll(passenger => passenger.movement.navigationAgent is { IsRunning: true, Velocity: var velocity } && velocity != default), obstacles);
        };

        game.Player.WaitUntil(() => PlaneDoor.StoredPosition != DoorPosition.Open, 60);
        Assert.All(everyone, passenger => Assert.True(passenger.Owner.Position.X > CabinPlan.LeftWallX + 0.3f, $"{passenger} is still outside"));

        game.Player.FlyUntil(GameState.InFlight);
        // A seated passenger's position is offset from the seat by SitBack along Z, so the offset
        // is added before comparing.
        Assert.All(everyone, passenger => Assert.Equal(passenger.currentSeat!.Owner.Position.Z, passenger.Owner.Position.Z + Poses.SitBack, 0.1));
        Assert.Equal(40, everyone.DistinctBy(passenger => passenger.currentSeat).Count());

        game.Player.FlyUntil(GameState.Landing, chores: false);
        game.Player.LetPassengersOut();
        game.Player.WaitUntil(() => everyone.TrueForAll(passenger => passenger.generalState != GoToExit && passenger.generalState != OnSeat), 70);
        Assert.True(hasSeenVisit);
    }

    [Fact]
    public void Those_who_have_left_come_back_for_the_next_flight_without_their_pillows()
    {
        using var game = Aboard.Resume(GameState.PreLanding, ["Zoe", "Ben"]);
        var zoe = Aboard.Named("Zoe");
        // Shown on purpose, so that the last assertion proves the pillow is put away before Zoe's
        // next flight.
        zoe.pillow.Show();

        game.Player.Fly(chores: false);
        game.Player.WaitUntil(() => zoe.generalState == Passenger.GeneralStates.Wait);
        Assert.False(zoe.Owner.IsActive);
        Assert.All(Aboard.Seats, seat => Assert.True(seat is { IsFree: true, SavedPassengerName: null }));

        // Zoe is waiting and inactive, and the spawner must bring back the same object instead of
        // making another.
        Assert.Same(zoe.Owner, PassengerSpawner.Instance.CreateNewPassenger(default));
        game.Player.Wait(1);
        Assert.Equal(OnEntranceChair, zoe.generalState);
        Assert.False(zoe.pillow.IsActive);
    }

    [Fact]
    public void No_namesakes_fly_together_although_each_flight_gathers_while_the_last_one_is_getting_off()
    {
        using var game = TestGame.Start(saved => saved.SetInt(GeneralManager.StateKey, (int)GameState.Landing));
        var spawner = PassengerSpawner.Instance;
        List<Passenger> leaving = [];

        // Each round sends the previous group off and books the next before those leaving have
        // gone, so both groups exist at once.
        foreach (var count in (int[])[28, 32, 36, 40, 40])
        {
            leaving.ForEach(spawner.SendAway);
            EntranceChairManager.Instance.EmptyAllChairs();
            var booked = Enumerable.Range(0, count).Select(_ => spawner.CreateNewPassenger(default)!.Get<Passenger>()).ToList();

            Assert.Distinct(booked.Select(passenger => passenger.Owner.Name));
            // Puts those leaving at their targets, so that the next step can finish their
            // departure without the walk.
            leaving.ForEach(passenger => passenger.Owner.Position = passenger.targetPosition);
            game.Step();
            leaving = booked;
        }

        // The last two groups of 40 exist together, hence at least 80; the upper limit is two
        // passengers for each prefab.
        Assert.InRange(spawner.allPassengers.Count, 80, 2 * spawner.passengerPrefabs.Count);
    }

    [Fact]
    public void Nobody_is_made_once_the_gate_is_full()
    {
        using var game = TestGame.Start();
        game.Run(2);

        // 45 requests are more than the gate takes, and the total must stop at 40.
        for (var i = 0; i < 45; i++)
            PassengerSpawner.Instance.CreateNewPassenger(default);

        Assert.Equal(40, PassengerSpawner.Instance.allPassengers.Count);
    }

    [Theory]
    [InlineData(GoToWc)]
    [InlineData(OnWc)]
    [InlineData(GoToSeat)]
    public void A_toilet_visitor_leaves_with_the_others(Passenger.GeneralStates caughtIn)
    {
        using var game = Aboard.Resume(GameState.Landing, ["Amara", "Ben", "Chloe", "Diego", "Edith", "Farid"], SavedGames.FullAirplane);
        var visitor = Aboard.Named("Farid");
        WcManager.Instance.GoToWc(visitor);
        // Waits for the exact state under test, so the call to leave interrupts the visit on the
        // way there, inside, or on the way back.
        game.Player.WaitUntil(() => visitor.generalState == caughtIn);

        PassengerSpawner.Instance.SentAllCustomerToExit();

        game.Player.WaitUntil(() => Aboard.Everyone.Count == 0, 40);
        Assert.True(WcManager.Instance.IsWcAvailable());
    }

    static void AssertAllAreClear(List<Passenger> walkers, List<Collider> obstacles)
    {
        // The gate's back wall stops only the attendant; the passengers' exit leads through it.
        foreach (var walker in walkers.Where(walker => walker.Owner.Position.X > CabinPlan.Gate.Min.X + 0.1f))
        {
            var knees = walker.Owner.Position + Vector3.UnitY * 0.5f;
            // The list of obstacles is older than this check, so each one is asked again whether
            // it is still running.
            var crossed = obstacles.Find(obstacle => obstacle.IsRunning && obstacle.Bounds.Grown(0.04f).Contains(knees));
            Assert.True(crossed == null, $"{walker} is {walker.generalState} in {crossed} at {knees}");
            // The count includes the walker, at distance 0. One neighbour within 0.3 is therefore
            // allowed, and a second fails.
            Assert.True(walkers.Count(other => Vector3.Distance(other.Owner.Position, walker.Owner.Position) < 0.3f) < 3, $"A pile-up at {knees}");
        }
    }
}

/*
 * Interrupts flights by a restart or a kill and checks that they go on from where they were and
 * can still be finished. Some tests play up to a phase and compare the state before and after.
 * Others write the interrupted state straight into the save. One kills the game again and again at
 * varying moments until enough landings are done.
 */
using static Jumpseat.Tests.Flights;

namespace Jumpseat.Tests;

public sealed class InterruptedFlightTests
{
    /// <summary>
    /// Pairs every phase with both kinds of interruption, so a phase added to the enum is covered
    /// without a change here.
    /// </summary>
    public static IEnumerable<object[]> EveryPhase =>
        from phase in Enum.GetValues<GameState>() from isKilled in new[] { false, true } select new object[] { phase, isKilled };

    [Theory]
    [MemberData(nameof(EveryPhase))]
    public void A_flight_resumes_in_its_phase_and_can_be_finished(GameState phase, bool isKilled)
    {
        // The seed differs from phase to phase but is the same for the restart and the kill, so
        // both interrupt the same flight.
        using var game = TestGame.Start(saved => saved.SetInt(GeneralManager.LandingsKey, 1), seed: (int)phase + 1);
        game.Player.Wait(1.5f);
        game.Player.FlyUntil(phase);
        game.Player.Wait(2);
        // Taken after the two-second wait and before the interruption, to be compared with what
        // the resumed game shows.
        var (passengers, marks) = (Aboard.Everyone.Count, Marks());

        if (isKilled)
            game.Kill();
        else
            game.Restart();
        game.Player.Wait(1.5f);

        Assert.Equal((phase, passengers, marks), (Phase, Aboard.Everyone.Count, Marks()));
        game.Player.FlyUntil(GameState.Landing);
        // The marks stand for boarding, food service and landing in that order, so the food
        // service is the one that ends red here.
        Assert.Equal("green red green", Marks());
        game.Player.Fly();
        Assert.Equal((GameState.Boarding, 2), (Phase, Flight.Landings));
    }

    [Fact]
    public void A_flight_can_be_finished_wherever_it_is_killed()
    {
        using var game = TestGame.Start(saved => saved.SetInt(GeneralManager.LandingsKey, 1));
        var (dice, kills, deadline) = (new Dice(7), 0, 5f);
        // The handler runs inside the game's steps, so the exception breaks out of Fly in the
        // middle of whatever the player is doing. That is how the kill can land at almost any
        // point of a flight.
        game.Stepped += () =>
        {
            if (Clock.Now > deadline)
                throw new OperationCanceledException();
        };

        while (Flight.Landings < 4)
        {
            try
            {
                game.Player.Fly();
            }
            catch (OperationCanceledException)
            {
                // The next deadline must be set before the kill. The old one has passed, and the
                // handler would throw again at once.
                deadline = dice.Between(4, 16);
                game.Kill();
                // The limit turns a flight that is stuck at the same point into a failure instead
                // of an endless loop.
                Assert.True(++kills < 200, $"The flight does not get past {Phase}.");
            }
        }
    }

    [Fact]
    public void The_clock_waits_for_the_passengers_to_be_restored()
    {
        // Without its four passengers this flight would be over already.
        using var game = Resume(GameState.InFlight, passengers: 4, saved => saved.SetFloat(FlightTripCanvasManager.FlightTimeKey, 70));

        game.Run(5);

        Assert.Equal(GameState.InFlight, Phase);
        // From 70, five seconds would lead to 75 at most, give or take a frame. The lower bound
        // leaves up to two seconds for the passengers to be restored.
        Assert.InRange(Trip.currentFlightTime, 73, 76);
    }

    [Fact]
    public void A_restart_in_the_air_takes_the_flight_up_at_the_second_it_was_left()
    {
        using var game = Resume(GameState.InFlight, passengers: 4, saved => saved.SetFloat(FlightTripCanvasManager.FlightTimeKey, 40));
        game.Run(3.5f);
        var left = Trip.currentFlightTime;

        game.Restart();

        // Exact equality: the time is neither rounded in the save nor moved on by the restart
        // itself.
        Assert.Equal(left, Trip.currentFlightTime);
        game.Run(1.1f);
        Assert.InRange(Trip.currentFlightTime, left + 1, left + 2);
    }

    [Fact]
    public void Quitting_while_the_passengers_leave_brings_the_report_back()
    {
        using var game = Resume(GameState.Landing);
        game.Player.OpenCabinDoor();

        // The door was opened for the passengers to leave, so the restart falls before the report
        // has come up in the first run.
        game.Restart();
        game.Run(6);

        Assert.True(game.Shows("Flight report"));
        Assert.DoesNotContain(SeatManager.Instance.seats, seat => seat.isOccupied);
    }

    [Theory]
    [InlineData(GeneralManager.StateKey, 9)]
    [InlineData(GeneralManager.LandingsKey, -2)]
    public void A_stored_value_out_of_range_is_logged_and_the_game_goes_on(string key, int value)
    {
        using var game = TestGame.Start(saved => saved.SetInt(key, value));

        game.Player.Fly(chores: false);

        // The warning has to name the key, so a bad value can be traced to its entry in the save.
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(key));
        // Exactly one airport may be showing, even when the stored count of landings was negative.
        Assert.Single(Flight.airPlaneObjectList, airport => airport.IsActive);
    }
}

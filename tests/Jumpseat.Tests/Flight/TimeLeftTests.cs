/*
 * Checks the time-left display and the descent warning against the flight clock. One test follows
 * a beginner from the first sandwich to the warning, one proves that a fully served cabin is never
 * warned, and one restarts the game after a warning. The helpers look the display up by name on
 * each call, so they hold no reference to an object of an earlier run.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;
using static Jumpseat.Tests.Flights;

namespace Jumpseat.Tests;

public sealed class TimeLeftTests
{
    static Image Pill(TestGame game) => game.Find<Image>(image => image.Owner.Name == "Time left");

    static Image TimeLeft(TestGame game) => Pill(game).Owner.FindAll<Image>().Find(image => image.Owner.Name == "Filling")!;

    /// <summary>
    /// Found by type, so the test does not depend on the step's position in the tutorial list.
    /// </summary>
    static int ServingStep => OnboardingManager.Instance.tutorials.FindIndex(step => step is GiveFoodToPassengerTutorial);

    [Fact]
    public void A_beginner_who_dawdles_over_the_first_sandwich_is_waited_for_then_sees_the_time_run_short_and_is_warned()
    {
        using var game = TestGame.StartNew();
        game.Player.FollowGuidance(untilStep: ServingStep);
        Assert.True(game.Shows(TripHud.TimeLeftWords));
        Assert.Equal(Trip.SecondsLeft / Trip.GetTotalFlightTime(), TimeLeft(game).Fill, 0.02f);

        // The clock waits for the first sandwich, and no warning hurries one who has not served it yet.
        game.Player.WaitUntil(() => Trip.currentFlightTime >= 116, 150);
        // Half a minute beyond the point where the clock stops, which would bring out a warning
        // that ignored the unserved sandwich.
        game.Player.Wait(30);
        Assert.False(game.Shows(DescentWarning.Warning));

        game.Player.FollowGuidance(untilStep: ServingStep + 1);
        // The timeout is worked out once, at the call, so the warning must come within the time
        // then left.
        game.Player.WaitUntil(() => game.Shows(DescentWarning.Warning), Trip.SecondsLeft);

        // Compared without tolerance: the clock must stand exactly at the warning mark when the
        // warning is first seen.
        Assert.Equal((GameState.InFlight, DescentWarning.WarnAtSeconds), (Phase, Trip.SecondsLeft));
        Assert.Equal(DescentWarning.WarnAtSeconds / Trip.GetTotalFlightTime(), TimeLeft(game).Fill, 0.02f);
        Assert.Equal(Theme.Amber, Pill(game).Color);
        Assert.True(FlightTripCanvasManager.IsAnyoneHungry());
    }

    [Fact]
    public void One_who_has_served_everyone_is_not_warned_and_the_time_goes_with_the_flight()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedStock.Full(saved);
            saved.SetInt(GeneralManager.LandingsKey, 1);
        });
        var warned = false;
        // Looks after each step and keeps a hit, so a warning that came and went during the flight
        // is still caught.
        game.Stepped += () => warned |= game.Shows(DescentWarning.Warning);

        game.Player.FlyUntil(GameState.PreLanding, service: () => game.Player.ServeCabin());

        Assert.False(warned);
        Assert.True(Trip.IsFoodServiceOutlineGreen());
        Assert.False(game.Shows(TripHud.TimeLeftWords));
    }

    [Fact]
    public void A_warning_given_before_a_restart_is_given_again_after_it()
    {
        using var game = Resume(GameState.InFlight, passengers: 2, saved => saved.SetFloat(FlightTripCanvasManager.FlightTimeKey, 35));
        // Someone has to be hungry, since a served cabin gets no warning.
        game.AskFor(ItemTypes.Sandwich);
        game.Player.WaitUntil(() => game.Shows(DescentWarning.Warning), 10);

        game.Restart();

        // The new run has to raise the warning itself, and within 5 seconds.
        game.Player.WaitUntil(() => game.Shows(DescentWarning.Warning), 5);
        Assert.Equal(GameState.InFlight, Phase);
    }
}

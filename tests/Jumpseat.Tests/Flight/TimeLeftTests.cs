using static Jumpseat.Game.Foundation.DeliveryItemType;
using static Jumpseat.Tests.Flights;

namespace Jumpseat.Tests;

public sealed class TimeLeftTests
{
    static int ServingStep => OnboardingManager.Instance.tutorials.FindIndex(step => step is GiveFoodToPassengerTutorial);

    [Fact]
    public void A_beginner_who_dawdles_over_the_first_sandwich_sees_the_time_run_short_and_is_warned()
    {
        using var game = TestGame.StartNew();
        game.Player.FollowGuidance(untilStep: ServingStep);
        var secondsShown = Trip.SecondsLeft;
        Assert.True(game.Shows(Shown(secondsShown)), $"The HUD does not show {Shown(secondsShown)}.");

        game.Player.WaitUntil(() => game.Shows(DescentWarning.Warning), 150);

        Assert.Equal((GameState.InFlight, DescentWarning.WarnAtSeconds), (Phase, Trip.SecondsLeft));
        Assert.True(game.Shows("Descent in 0:30"));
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
        game.Stepped += () => warned |= game.Shows(DescentWarning.Warning);

        game.Player.FlyUntil(GameState.PreLanding, service: () => game.Player.ServeCabin());

        Assert.False(warned);
        Assert.True(Trip.IsFoodServiceOutlineGreen());
        Assert.False(game.Shows("Descent in"));
    }

    [Fact]
    public void A_warning_given_before_a_restart_is_given_again_after_it()
    {
        using var game = Resume(GameState.InFlight, passengers: 2, saved => saved.SetFloat(FlightTripCanvasManager.FlightTimeKey, 35));
        game.AskFor(ItemTypes.Sandwich);
        game.Player.WaitUntil(() => game.Shows(DescentWarning.Warning), 10);

        game.Restart();

        game.Player.WaitUntil(() => game.Shows(DescentWarning.Warning), 5);
        Assert.Equal(GameState.InFlight, Phase);
    }

    static string Shown(float seconds) => $"Descent in {(int)seconds / 60}:{(int)seconds % 60:00}";
}

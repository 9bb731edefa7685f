/*
 * Flies whole flights through the player helper and compares pay, score, marks and timing with
 * sums worked out here. The main test flies three flights in one game, so the score left by one
 * flight sets the passenger count of the next. FlyAndCheck records the totals at the start of each
 * flight and checks the differences as the phases pass. Two further tests cover the shortened
 * flight after serving and the order of the tasks named on the screen.
 */
using static Jumpseat.Tests.Flights;

namespace Jumpseat.Tests;

public sealed class WholeFlightTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Three_flights_in_a_row_pay_and_score_by_what_was_done(bool chores, bool keyboard)
    {
        // No level is gained this high up, so no gift gets into the sums.
        using var game = TestGame.Start(saved =>
        {
            saved.SetInt("StarLevel", 12);
            saved.SetFloat("PleasureScore", 10);
        });
        game.Player.UsesKeyboard = keyboard;

        // Each flight leaves from where the last one landed, and the third returns to the first
        // city.
        foreach (var (from, to) in new[] { ("JFK", "BSB"), ("BSB", "CDG"), ("CDG", "JFK") })
            FlyAndCheck(game, chores, from, to);

        Assert.Equal(3, Flight.Landings);
        Assert.Equal("JFK", Trip.boardingCityText.Text);
    }

    [Fact]
    public void A_served_cabin_turns_the_food_mark_green_and_shortens_a_beginners_flight()
    {
        using var game = TestGame.Start(SavedStock.Full);
        game.Player.FlyUntil(GameState.InFlight, chores: false);
        game.Player.StandUp();

        game.Player.ServeCabin();
        // Taken once serving is over, so only the rest of the cruise is measured against the 11.5
        // seconds.
        var served = Clock.Now;
        Assert.Equal(1, StarManager.Instance.level);
        game.Player.Cruise();

        Assert.InRange(Clock.Now - served, 0, 11.5f);
        // The middle mark is the food mark. The first is red because the chores were skipped, and
        // the last is not judged until later.
        Assert.Equal("red green unset", Marks());
        Assert.False(Preferences.Has(ScoreRateDetailManager.negativeFoodService));
    }

    [Fact]
    public void The_screen_names_the_next_task_all_through_a_flight()
    {
        using var game = TestGame.Start(saved => saved.SetInt("1IsGarbageCleaned", 0));
        var (guide, told) = (game.Find<NextTaskGuide>(), new List<CrewTask>());
        var silentSeconds = 0f;
        game.Stepped += () =>
        {
            // Records a task only when its text is really on the screen and it differs from the
            // last one recorded. A task that returns after another is recorded again.
            if (guide.Current is { } task && game.Shows(task.How) && told.LastOrDefault() != task)
                told.Add(task);

            // Counts silence only while the player is free. Any task, or a busy player, sets it
            // back to 0, so 1.5 seconds, a task and another 1.5 seconds pass.
            silentSeconds = guide.Current == null && game.Player.IsFree ? silentSeconds + Clock.Delta : 0;
            Assert.True(silentSeconds < 2, $"Nothing says what to do in {Phase}.");
        };

        game.Run(2.5f);
        game.Player.FlyUntil(GameState.InFlight);
        game.Player.Wait(5);
        game.Player.Fly();

        CrewTask[] story =
        [
            CrewTasks.Clean, CrewTasks.OpenDoor, CrewTasks.CallBoarding, CrewTasks.AwaitPassengers, CrewTasks.CloseDoor, CrewTasks.CloseCovers,
            CrewTasks.AnnounceDeparture, CrewTasks.StandUp, CrewTasks.Serve, CrewTasks.RaiseShades, CrewTasks.AnnounceArrival, CrewTasks.OpenDoor,
            CrewTasks.SayGoodbye,
        ];
        // Drops whatever came before cleaning and any task outside the story, then compares the
        // first 13. A story task that comes back out of turn still breaks the order and fails.
        Assert.Equal(story, told.SkipWhile(task => task != CrewTasks.Clean).Where(story.Contains).Take(story.Length));
    }

    /// <summary>
    /// Flies one flight from boarding to collected pay. It expects to start with all marks unset
    /// and an empty progress bar.
    /// </summary>
    static void FlyAndCheck(TestGame game, bool chores, string from, string to)
    {
        var player = game.Player;
        var (money, exp, energy, score) = (MoneyManager.Instance.money, StarManager.Instance.exp, EnergyManager.Instance.energy, Satisfaction);
        var (spots, seats) = (TrashManager.Instance.garbages.Count(dirt => dirt.IsDirty), SeatManager.Instance.seats.Count);
        Assert.Equal((from, to, "unset unset unset", 0f), (Trip.boardingCityText.Text, Trip.landingCityText.Text, Marks(), Trip.fillBar.Fill));
        Assert.Equal(Flight.Landings, Flight.airPlaneObjectList.FindIndex(airport => airport.IsActive));

        // Read before boarding, because someone left waiting comes on top of those the score
        // brings.
        var stillWaiting = ShowSeatManager.Instance.HasWaitingPassenger ? 1 : 0;
        player.FlyUntil(GameState.PreInFlight);
        // The score works as a percentage of the seats, rounded down: a score of 7.2 with 20 seats
        // gives 14.4, so 14 passengers.
        var passengers = (int)MathF.Floor(score * 10 * seats / 100) + stillWaiting;
        // Read before the next phase, in which a player who does chores shows this passenger to a
        // seat.
        var helped = chores && ShowSeatManager.Instance.HasWaitingPassenger ? 1 : 0;
        Assert.Equal(passengers, Aboard.Everyone.Count);

        player.FlyUntil(GameState.InFlight, chores);
        Assert.True(Flight.skyObjects.IsActive && !Flight.airplaneObjects.IsActive);
        // After the first flight the length grows with the cabin: 12 passengers make 50 + 120 =
        // 170 seconds.
        var (takeOff, seconds) = (Clock.Now, Flight.Landings == 0 ? Trip.firstFlightTime : 50 + 10 * passengers);
        player.FlyUntil(GameState.PreLanding);
        Assert.InRange(Clock.Now - takeOff, seconds - 1.1f, seconds * 1.02f);

        player.FlyUntil(GameState.Landing, chores);
        // The remainder takes the index back to the first airport once three landings are counted.
        Assert.Equal(Flight.Landings % 3, Flight.airPlaneObjectList.FindIndex(airport => airport.IsActive));
        Assert.Equal((from, to, chores ? "green red green" : "red red red", 1f), (Trip.boardingCityText.Text, Trip.landingCityText.Text, Marks(), Trip.fillBar.Fill));

        // Nobody was served, and whoever asked for something may have given up.
        var (judged, unanswered) = (chores ? 0.8f : -1, Preferences.GetFloat(ScoreRateDetailManager.negativePassengerRequest));
        // The limit applies at once, so a gain at the top is lost: 10 + 0.2 + 0.8 stays 10.
        var atTakeOff = Math.Clamp(score + 0.2f * helped + judged, 1, 10);
        // From 10 with chores and no unanswered wish, the unserved food leaves 8 and the landing
        // makes it 8.8. The floor of 1 comes before the landing is judged, so a low score can
        // still rise from 1 to 1.8.
        Assert.Equal(Math.Clamp(MathF.Max(1, atTakeOff + unanswered - 2) + judged, 1, 10), Satisfaction, 0.001f);

        player.LetPassengersOut();
        var report = game.Find<DayStatistics>();
        Assert.Equal(($"{passengers}", $"+${2 * seats}", $"+${spots}"), (report.totalPassengerText.Text, report.vageText.Text, report.extraIncomeText.Text));
        // The report adds up the changes without limits, so it can differ from the real change in
        // score. The tolerance leaves room for a figure rounded to one decimal.
        Assert.Equal(0.2f * helped + 2 * judged + unanswered - 2, float.Parse(report.flightRateText.Text), 0.051f);
        Assert.True(game.Shows($"航班{Flight.Landings}1") && game.Shows(ScoreRateDetailManager.negativeFoodService));

        player.CollectPay();
        // The fare is 2 for each seat, not each passenger, plus 1 for each spot dirty at the
        // start: 20 seats and 3 spots pay 43.
        Assert.Equal((money + spots + 2 * seats, energy + FlightTuning.EnergyPerFlight), (MoneyManager.Instance.money, EnergyManager.Instance.energy));
        Assert.Equal(0, Preferences.GetFloat(DayStatistics.IncomeKey));

        // The door and the two buttons give a point each; so do belts, which passengers may fasten without help.
        var gained = StarManager.Instance.exp - exp - helped;
        Assert.InRange(gained, chores ? 9 : 3, chores ? 10 : 5);
        // Lets the next passengers reach their waiting places, so that the following flight starts
        // from a settled state.
        player.WaitUntil(() => Aboard.Everyone.TrueForAll(passenger => passenger.generalState is Passenger.GeneralStates.OnEntranceChair or Passenger.GeneralStates.OnShowSeatPoint), 60);
    }
}

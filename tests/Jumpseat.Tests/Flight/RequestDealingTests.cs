/*
 * Plays short stretches of a flight and checks how wishes are dealt to passengers: toilet visits,
 * someone still waiting for a seat, goods unlocked by level, an empty cabin, and the clock of a
 * beginner. Each test writes saved values first, starts or resumes a game from them, and only then
 * reads the managers. Dealing is random, so tests repeat it up to 100 times instead of trusting
 * one draw.
 */
using static Jumpseat.Tests.Flights;

namespace Jumpseat.Tests;

public sealed class RequestDealingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_toilet_visit_takes_a_roll_or_annoys(bool hasRolls)
    {
        // A null stock callback adds no rolls, which gives the case where the visitor finds none.
        using var game = WithToilet(passengers: 1, hasRolls ? SavedStock.Full : null);
        var (toilet, visitor) = (WcManager.Instance, Aboard.Everyone[0]);
        // Both are read before the visit, because the visit may change them and the checks at the
        // end compare against these values.
        var (money, rolls) = (MoneyManager.Instance.money, toilet.shelfManager.items.Count);

        // Stops at the first deal that fills the toilet. The limit of 100 keeps a dealing that
        // never sends anyone from looping forever.
        for (var deals = 0; deals < 100 && !toilet.isFull; deals++)
            Flight.SetOtherRequestForPassenger();
        game.Player.WaitUntil(() => visitor.generalState == Passenger.GeneralStates.OnWc);
        // Must be read between the two waits, while the visitor is still inside.
        Assert.Equal(0, Preferences.GetInt(WcDoor.OpenKey));
        game.Player.WaitUntil(() => visitor.generalState == Passenger.GeneralStates.OnSeat);

        Assert.Equal(hasRolls ? 7.2f : 6.8f, Satisfaction, 0.001f);
        Assert.Equal(hasRolls ? money + toilet.toiletPaper.unitSalePrice : money, MoneyManager.Instance.money);
        // Without rolls the count must stay at 0 and not fall to -1.
        Assert.Equal(hasRolls ? rolls - 1 : 0, toilet.shelfManager.items.Count);
        Assert.True(toilet.IsWcAvailable());
    }

    [Fact]
    public void A_passenger_who_still_waits_for_a_seat_is_not_sent_to_the_toilet()
    {
        using var game = WithToilet(passengers: 0, saved => saved.SetString("ShowSeatPassenger", "Someone"));

        for (var deals = 0; deals < 100; deals++)
            Flight.SetOtherRequestForPassenger();

        Assert.Equal(Passenger.GeneralStates.OnShowSeatPoint, Assert.Single(Aboard.Everyone).generalState);
        // Proves that the deals did reach the waiting passenger, so the check before it does not
        // pass merely because nothing was dealt.
        Assert.NotNull(Aboard.Everyone[0].Owner.Get<PassengerRequests>().otherRequest);
    }

    [Theory]
    [InlineData(1, "Sandwich")]
    [InlineData(3, "Pillow,Sandwich,Water")]
    [InlineData(12, "Coffee,Earphones,Fruit cake,Pillow,Sandwich,Water,Wine")]
    public void Passengers_ask_only_for_what_the_level_has_unlocked(int level, string wishes)
    {
        using var game = Resume(GameState.InFlight, saved: saved => saved.SetInt("StarLevel", level));
        game.Run(1.5f);
        var passenger = Aboard.Everyone[0];

        // The query is lazy: its 200 draws happen while the next line joins them, before the
        // pillow and earphones are shown. Empty draws drop out in OfType, and sorting the distinct
        // names makes the draw order irrelevant.
        var asked = Enumerable.Range(0, 100).SelectMany(_ => new[] { Flight.GetRandomFoodRequest(), Flight.GetRandomOtherRequest(passenger) });
        Assert.Equal(wishes, string.Join(',', asked.OfType<OrderItemData>().Select(wish => wish.Name).Distinct().Order()));

        // A passenger who already has both gets no further request.
        passenger.pillow.Show();
        passenger.earPhone.Show();
        Flight.SetOneOtherRequestImmadiately();
        Assert.Null(passenger.Owner.Get<PassengerRequests>().otherRequest);
    }

    [Fact]
    public void An_empty_airplane_can_be_flown_and_wins_a_passenger_back()
    {
        using var game = TestGame.Start(saved => saved.SetFloat("PleasureScore", 1));

        // The service callback deals a request with nobody aboard, so dealing has to cope with an
        // empty list.
        game.Player.Fly(service: Flight.SetOneOtherRequestImmadiately);

        Assert.Equal("0", game.Find<DayStatistics>().totalPassengerText.Text);
        Assert.Single(Aboard.Everyone);
    }

    [Fact]
    public void The_clock_of_a_beginner_stands_until_the_first_food_is_served()
    {
        using var game = TestGame.Start(saved =>
        {
            saved.SetInt(GeneralManager.StateKey, (int)GameState.InFlight);
            saved.SetInt("CurrentTutorialIndex", 14);
            saved.SetFloat(FlightTripCanvasManager.FlightTimeKey, 110);
        });

        // The clock starts at 110 and would reach 150 in 40 seconds. It is expected to stop at 116
        // with the game still in flight.
        game.Run(40);

        Assert.Equal((GameState.InFlight, 116f), (Phase, Trip.currentFlightTime));
    }

    /// <summary>
    /// The extra callback runs last, so it can add to the level and toilet values or override them.
    /// </summary>
    static TestGame WithToilet(int passengers, Action<PreferenceStore>? more)
    {
        var game = Resume(GameState.InFlight, passengers, saved =>
        {
            saved.SetInt("StarLevel", 12);
            saved.SetInt("ToiletIsExpanded", 1);
            more?.Invoke(saved);
        });
        game.Run(2.5f);
        return game;
    }
}

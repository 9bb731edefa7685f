/*
 * Gathers figures while the game runs and turns them into one table row on demand. Watch is tied
 * to the game's Stepped event, so time, peak income and the food service share build up between
 * calls. NextLine joins them with the managers' current state, then clears income and share but
 * lets the time run on. Its news is the difference between the attainments now and those of the
 * call before.
 */
namespace Jumpseat.Trials;

/// <summary>Watches a game, and tells in one line how it stands and what is new since the last line.</summary>
sealed class Logbook
{
    public const string Heading = "flight  minutes  money  income  level  stars  energy  seats  satisfaction  fed in  new";

    readonly GameRun game;
    List<string> known;
    double seconds;
    float income;
    float? fedShare;

    public Logbook(GameRun game)
    {
        this.game = game;
        known = Attainments();
        game.Stepped += Watch;
    }

    public double Minutes => seconds / 60;

    public string NextLine()
    {
        var (before, stars) = (known.CountBy(name => name).ToDictionary(), StarManager.Instance);
        known = Attainments();
        // Names are counted because seats of one type share a name: two before and five now is
        // told as "x3". A count that fell or stayed the same is left out.
        var news = known.CountBy(name => name).Select(now => (Name: now.Key, Count: now.Value - before.GetValueOrDefault(now.Key)))
            .Where(gain => gain.Count > 0).Select(gain => gain.Count > 1 ? $"{gain.Name} x{gain.Count}" : gain.Name);
        var line = $"{GeneralManager.Instance.Landings,6}  {Minutes,7:F0}  {MoneyManager.Instance.money,5:F0}  {income,6:F0}  {stars.level,5}  {stars.exp,5}  "
            + $"{EnergyManager.Instance.energy,6}  {SeatManager.Instance.seats.Count,5}  {PleasureManager.Instance.GetCurrentScore(),12:F1}  "
            + $"{(fedShare is { } share ? $"{share * 100:F0}%" : "never"),6}  {string.Join(", ", news)}";
        (income, fedShare) = (0, null);
        return line;
    }

    void Watch()
    {
        seconds += game.FrameSeconds;
        // Keeps the highest value since the last line, so a later drop in the stored income does
        // not hide it.
        income = MathF.Max(income, Preferences.GetFloat(DayStatistics.IncomeKey));

        // The share of the time in the air that the food service took.
        var trip = FlightTripCanvasManager.Instance;
        // Only the first green moment of a flight counts, as the share is then no longer null.
        // Green at 60 of 240 seconds prints as 25%.
        if (fedShare == null && GeneralManager.Instance.currentState == GameState.InFlight && trip.IsFoodServiceOutlineGreen())
            fedShare = trip.currentFlightTime / trip.GetTotalFlightTime();
    }

    List<string> Attainments()
    {
        var level = StarManager.Instance.level;
        var expansions = game.All<ExpandItemUI>().ConvertAll(row => row.itemData);
        return
        [
            .. game.All<OrderItemUI>().Where(row => row.itemData.levelToOrder <= level).Select(row => $"{row.itemData.itemName} unlocked"),
            .. expansions.Where(expansion => expansion.levelToOrder <= level).Select(expansion => $"{expansion.itemName} unlocked"),
            .. expansions.Where(expansion => expansion.isExpanded).Select(expansion => $"+{expansion.itemName}"),
            .. SeatManager.Instance.seats.Select(seat => $"+{CatalogTable.Furniture[(int)seat.seatType].Name}"),
        ];
    }
}

/*
 * Checks the hand-edited tables of stock, furniture, expansions, looks, icons and levels against
 * each other, without starting a game. Most tests gather entries from several tables into one list
 * and test each entry, so a row added to a table is covered without a change here. A new table,
 * however, has to be added to the lists by hand.
 */
namespace Jumpseat.Tests;

/// <summary>The tables that a designer changes by hand, checked for what a typo there would break.</summary>
public sealed class TuningTableTests
{
    /// <summary>
    /// The cloth is kept apart from the stock for sale but follows the same rules for names, prices
    /// and levels.
    /// </summary>
    static readonly StockEntry[] AllStock = [.. CatalogTable.Stock, CatalogTable.Cloth];
    static readonly ExpansionEntry[] Expansions = [CatalogTable.Toilet, CatalogTable.FirstSection, CatalogTable.SecondSection];

    [Fact]
    public void Names_that_stored_keys_are_made_of_are_unique()
    {
        // Stock and furniture both keep their sale price under their name.
        AssertUnique(AllStock.Select(entry => entry.Name).Concat(CatalogTable.Furniture.Select(entry => entry.Name)).Concat(Expansions.Select(entry => entry.Name)));
        // Types are checked apart from names, since two entries with different names could still
        // share one type.
        AssertUnique(AllStock.Select(entry => entry.Type.ToString()));
        AssertUnique(PassengerLooks.All.Select(look => look.Name));
        AssertUnique(FurnishingTuning.Seats.Select(seat => seat.Name));
    }

    [Fact]
    public void Every_icon_that_a_table_names_exists()
    {
        // Not every kind has a served icon; OfType leaves out the nulls, so only icons that are
        // really named are looked up.
        string[] icons =
        [
            .. AllStock.Select(entry => ItemKinds.Of(entry.Type).Icon.Name),
            .. ItemKinds.All.Select(kind => kind.ServedIcon).OfType<string>(),
            .. CatalogTable.Furniture.Select(entry => entry.Icon),
            .. Expansions.Select(entry => entry.Icon),
            .. ShopTable.Packs.Select(pack => pack.Icon),
            .. PosterTable.All.Select(poster => poster.Art),
            .. CrewTasks.OfDuty.Values.Append(CrewTasks.RaisePrices).Concat(ItemKinds.All.SelectMany(kind => (CrewTask[])[kind.BoxTask, kind.HeldTask])).Select(task => task.Icon),
        ];

        foreach (var icon in icons)
            Assert.NotNull(Icons.Named(icon));
    }

    [Fact]
    public void Every_duty_that_the_next_task_card_can_name_has_its_words()
    {
        // Comparing the whole ordered lists catches a duty without a task.
        Assert.Equal(Enum.GetValues<Duty>(), CrewTasks.OfDuty.Keys.Order());
    }

    [Fact]
    public void Stock_costs_less_than_its_market_price_and_that_is_below_the_highest()
    {
        // All comparisons are strict, so equal prices fail too: a cost of 2, a market price of 3
        // and a highest of 5 pass, but 2, 2, 5 do not.
        foreach (var entry in AllStock)
            Assert.True(entry.Cost > 0 && entry.Cost < entry.Market && entry.Market < entry.Highest, $"{entry.Name}: {entry.Cost}, {entry.Market}, {entry.Highest}");
    }

    [Fact]
    public void Everything_unlocks_at_a_level_that_can_be_reached()
    {
        Assert.All(Progression.Levels, level => Assert.True(level.exp > 0));

        var unlocks = AllStock.Select(entry => (entry.Name, entry.Level))
            .Concat(CatalogTable.Furniture.Select(entry => (entry.Name, entry.Level)))
            .Concat(Expansions.Select(entry => (entry.Name, entry.Level)));
        // Levels count from 1, so the number of levels is itself the highest that can be reached.
        foreach (var (name, level) in unlocks)
            Assert.True(level >= 1 && level <= Progression.Levels.Count, $"{name} unlocks at level {level}.");
    }

    [Fact]
    public void Every_wish_of_a_passenger_is_on_sale()
    {
        var wishes = CatalogTable.Appetite.Select(dish => dish.Type).Concat(CatalogTable.BroughtByHand);

        // Looks in the stock alone and not in AllStock, so a wish for the cloth would fail.
        foreach (var wish in wishes)
            Assert.Contains(CatalogTable.Stock, entry => entry.Type == wish);
        Assert.All(CatalogTable.Appetite, dish => Assert.True(dish.Share > 0));
    }

    static void AssertUnique(IEnumerable<string> names)
    {
        // Gathers every repeated name before failing, so one run shows them all: A, B, A gives
        // "Named twice: A". Names that differ only in case count as different.
        var repeated = names.GroupBy(name => name).Where(group => group.Count() > 1).Select(group => group.Key).ToList();
        Assert.True(repeated.Count == 0, "Named twice: " + string.Join(", ", repeated));
    }
}

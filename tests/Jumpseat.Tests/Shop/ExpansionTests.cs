/*
 * Buys cabin expansions in the shop and checks which parts of the cabin are active, what was paid
 * and what a kill leaves. Shown is the common measure: it reads the three parts from the running
 * ExpandManager, so a game must be started first. The refusal tests prepare level, money or stored
 * flags before the start, then open the furniture page and look at the rows.
 */
namespace Jumpseat.Tests;

public sealed class ExpansionTests
{
    static ExpandManager Cabin => ExpandManager.Instance;

    /// <summary>
    /// The order matches data1, data2 and data3, so a purchase of data3 alone reads as (false,
    /// false, true).
    /// </summary>
    static (bool First, bool Second, bool Toilet) Shown => (Cabin.expand1.IsActive, Cabin.expand2.IsActive, Cabin.expandWc.IsActive);

    [Fact]
    public void Bought_expansions_can_be_walked_into_and_are_still_there_after_a_kill()
    {
        using var game = TestGame.Start(SavedGames.Wealthy);
        var (money, tail) = (MoneyManager.Instance.money, Cabin.tailTransform.LocalPosition);

        game.Player.BuyExpansion(Cabin.data3);
        Assert.Equal((false, false, true), Shown);
        // The toilet leaves the tail where it was.
        Assert.Equal(tail, Cabin.tailTransform.LocalPosition);

        game.Player.BuyExpansion(Cabin.data1);
        Assert.Equal((true, false, true), Shown);
        // The range's end is exclusive, so one less is the last row of the section just bought.
        // Walking there shows that the way is open, which an active object alone would not.
        game.Player.WalkTo(new(CabinPlan.AisleX, 0, CabinPlan.RowZ(CabinPlan.SectionRows[1].End.Value - 1)));

        game.Player.BuyExpansion(Cabin.data2);
        game.Kill();
        Assert.Equal((true, true, true), Shown);
        Assert.Equal(money - Cabin.data1.price - Cabin.data2.price - Cabin.data3.price, MoneyManager.Instance.money);
        game.Player.WalkTo(new(CabinPlan.AisleX, 0, CabinPlan.RowZ(CabinPlan.RowCount - 1)));

        game.Player.Press(game.Player.OpenShop().furnitureButton);
        Assert.DoesNotContain(game.All<ExpandItemUI>(), row => row.Owner.IsActive);
    }

    /// <summary>
    /// The first case lacks the level. The second has level and money but not the section before
    /// it. The third lacks the money, and that refuses the purchase without showing a lock.
    /// </summary>
    [Theory]
    [InlineData("Toilet", 1, 100_000, true)]
    [InlineData("Rear cabin", 12, 100_000, true)]
    [InlineData("Toilet", 12, 1, false)]
    public void An_expansion_needs_its_level_the_section_before_it_and_its_price(string name, int level, float money, bool showsLock)
    {
        using var game = TestGame.Start(saved =>
        {
            saved.SetInt("StarLevel", level);
            saved.SetFloat("Money", money);
        });
        var row = game.Find<ExpandItemUI>(candidate => candidate.itemData.itemName == name);
        game.Player.Press(game.Player.OpenShop().furnitureButton);

        game.Player.Click(row.buyButton.Owner);

        Assert.Equal((false, false, false), Shown);
        Assert.Equal(showsLock, row.lockUI.IsActive);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void Only_a_stored_1_counts_as_bought(int stored)
    {
        using var game = TestGame.Start(saved =>
        {
            SavedGames.Wealthy(saved);
            saved.SetInt(CatalogTable.FirstSection.Name + "IsExpanded", stored);
        });
        game.Player.Press(game.Player.OpenShop().furnitureButton);

        Assert.Equal((false, false, false), Shown);
        Assert.True(game.Find<ExpandItemUI>(row => row.itemData == Cabin.data1).buyButton.Interactable);
        // The second section stays locked, so the bad value does not count as the section before
        // it either.
        Assert.True(game.Find<ExpandItemUI>(row => row.itemData == Cabin.data2).lockUI.IsActive);
    }

    [Fact]
    public void A_second_purchase_is_refused_once_the_first_has_used_up_the_money()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedGames.Wealthy(saved);
            // Set after Wealthy, whose balance it must replace. The money then covers the first
            // section exactly and leaves nothing for the toilet.
            saved.SetFloat("Money", CatalogTable.FirstSection.Price);
        });
        game.Player.Press(game.Player.OpenShop().furnitureButton);

        foreach (var expansion in new[] { Cabin.data1, Cabin.data3 })
            game.Player.Click(game.Find<ExpandItemUI>(row => row.itemData == expansion).buyButton.Owner);

        Assert.Equal((true, false, false), Shown);
        Assert.Equal(0, MoneyManager.Instance.money);
    }
}

/*
 * Sets sale prices on the price screen and checks the energy they cost, the texts shown and what
 * is stored. A price is first a temporary value on the screen and reaches the ware when it is
 * confirmed; closing the screen drops it. Stored prices are per unit, while wine is shown by the
 * glass at half of that, so the tests keep stored and shown amounts apart.
 */
namespace Jumpseat.Tests;

public sealed class PriceTests
{
    /// <summary>
    /// Energy is counted from the present price, not from the purchase price: 2 to 3 costs 3, and 3
    /// to 3.7 costs 2 more. From 3 to 3.1 no new band is entered, and going down is free.
    /// </summary>
    [Theory]
    [InlineData(2, 2.01f, 1)]
    [InlineData(2, 2.5f, 2)]
    [InlineData(2, 3, 3)]
    [InlineData(2, 4, 6)]
    [InlineData(3, 3.7f, 2)]
    [InlineData(3, 3.1f, 0)]
    [InlineData(4, 2, 0)]
    public void A_new_price_costs_one_energy_for_each_band_it_climbs_and_is_kept(float from, float to, int energy)
    {
        using var game = TestGame.Start();
        // The ware's prices are overwritten next, so the expected energy does not depend on the
        // catalog.
        var (sandwich, before) = (game.Ware("Sandwich"), EnergyManager.Instance.energy);
        (sandwich.unitPurchasePrice, sandwich.unitSalePrice, sandwich.maxUnitSalePrice) = (2, from, 4);

        game.Player.SetPrice(sandwich, to);
        Assert.True(game.Player.IsFree);
        Assert.True(game.Shows($"${to:0.00}"));

        game.Kill();
        // The ware is looked up again, because the price has to come from what was saved before
        // the kill.
        Assert.Equal(to, game.Ware("Sandwich").unitSalePrice);
        Assert.Equal(before - energy, EnergyManager.Instance.energy);
    }

    [Fact]
    public void A_price_beyond_the_players_energy_cannot_be_set_and_closing_forgets_it()
    {
        // Too little for the full climb, which costs 6 with the prices of the test above.
        using var game = TestGame.Start(saved => saved.SetInt("Energy", 5));
        var sandwich = game.Ware("Sandwich");
        var screen = game.Player.OpenPriceOf(sandwich);

        game.Player.ChoosePrice(sandwich.maxUnitSalePrice);
        game.Player.Press(Key.Enter);
        Assert.True(game.Shows("Not enough energy"));
        game.Player.Press(Key.Escape);
        // The refused price has touched neither the ware nor the energy.
        Assert.Equal((sandwich.unitPurchasePrice, 5), (sandwich.unitSalePrice, EnergyManager.Instance.energy));

        game.Player.OpenPriceOf(sandwich);
        Assert.Equal((sandwich.unitPurchasePrice, "0"), (screen.tempUnitSalePrice, screen.energyText.Text));
        Assert.True(screen.button.Interactable);
    }

    /// <summary>
    /// Wine's stored price covers two glasses, so ten cents on the screen are 0.2 in storage.
    /// </summary>
    [Theory]
    [InlineData("Sandwich", 0.1f)]
    [InlineData("Wine", 0.2f)]
    public void The_ten_cent_steps_move_the_shown_price_by_ten_cents_and_repeat_while_held(string name, float storedStep)
    {
        using var game = TestGame.Start(SavedGames.Wealthy);
        var item = game.Ware(name);
        var screen = game.Player.OpenPriceOf(item);
        var start = screen.tempUnitSalePrice;

        game.Player.Press("+0.10");
        Assert.Equal(start + storedStep, screen.tempUnitSalePrice, 0.001f);
        game.Player.Press(Key.Down);
        Assert.Equal(start, screen.tempUnitSalePrice, 0.001f);

        game.World.Input.KeyDown(Key.Up);
        game.Run(1.05f);
        game.World.Input.KeyUp(Key.Up);
        // Time goes on after the release, so a repeat that failed to stop would push the price
        // past the expected eleven steps.
        game.Run(0.5f);
        // A ware with little room above its price stops at its maximum before the eleven steps are
        // done.
        Assert.Equal(MathF.Min(start + 11 * storedStep, item.maxUnitSalePrice), screen.tempUnitSalePrice, 0.001f);
    }

    [Fact]
    public void Wine_is_shown_by_the_glass_and_a_held_button_steps_it_to_the_end_of_its_range()
    {
        using var game = TestGame.Start(SavedGames.Wealthy);
        var wine = game.Ware("Wine");
        (wine.unitPurchasePrice, wine.unitSalePrice, wine.maxUnitSalePrice) = (4, 6, 6.2f);
        var screen = game.Player.OpenPriceOf(wine);
        // Everything is halved: cost 4 / 2, profit (6 - 4) / 2 and price 6 / 2.
        Assert.Equal(["WINE", "成本: $2.00", "利润: $1.00", "价格: $3.00"], [screen.productName.Text, screen.productCost.Text, screen.profit.Text, screen.price.Text]);

        game.Player.Press(screen.minusButton);
        game.Run(0.5f);
        Assert.Equal("价格: $2.99", screen.price.Text);

        // One cent down left 5.98 stored. Eleven shown cents lead back up to 6.2, and two seconds
        // of holding are more than that needs, so the price must stop exactly at the maximum.
        var end = Clock.Now + 2;
        game.Player.Hold(screen.plusButton.Owner, until: () => Clock.Now > end);
        game.Player.Press(screen.button);
        Assert.Equal(6.2f, wine.unitSalePrice);
        Assert.Equal("$3.10", screen.productPriceItem!.priceText.Text);
    }

    [Fact]
    public void The_board_gains_an_entry_with_each_level_and_every_entry_can_be_used()
    {
        using var game = TestGame.Start();
        var menu = game.Find<ServiceMenu>();
        Assert.Equal("SANDWICH", Assert.Single(menu.products).titleText.Text);

        while (StarManager.Instance.level < menu.orderItemDatas.Max(item => item.levelToOrder))
        {
            // Grants the experience that the current level asks for, then waits for the level to
            // rise before the loop looks again.
            StarManager.Instance.IncreaseExp(StarManager.Instance.TotalLevelCountToReach());
            game.Player.Wait(2);
        }

        Assert.Equal(menu.orderItemDatas, menu.products.Select(entry => entry.currentData));
        foreach (var item in menu.orderItemDatas)
        {
            var screen = game.Player.OpenPriceOf(item);
            Assert.Same(item, screen.currentItemData);
            game.Player.Press(screen.closeButton);
        }
    }
}

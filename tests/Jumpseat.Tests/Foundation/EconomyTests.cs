/*
 * Checks money, stars, energy and notices, mostly by changing a manager directly and reading back
 * both its value and its text. Several tests end the game with Kill or Restart to see what was
 * saved in time. After that the managers are read through Instance again, since the state under
 * test is that of the new run. Expected sums build on the Progression tables unless a test puts in
 * its own numbers.
 */
namespace Jumpseat.Tests;

public sealed class EconomyTests
{
    /// <summary>
    /// Below a thousand the decimals go, and from 1000 a suffix and one decimal appear. The tiny
    /// and the huge amount both give a bare "0" without the currency sign, and a minus stands after
    /// the sign.
    /// </summary>
    [Theory]
    [InlineData(0, "$0")]
    [InlineData(999.4f, "$999")]
    [InlineData(1000, "$1.0K")]
    [InlineData(2_500_000, "$2.5M")]
    [InlineData(-40, "$-40")]
    [InlineData(0.0005f, "0")]
    [InlineData(1e12f, "0")]
    public void Money_is_shown_in_short_form(float cash, string shown) => Assert.Equal(shown, MoneyManager.PrettyCurrency(cash, "$"));

    [Fact]
    public void Money_stars_and_energy_survive_a_crash()
    {
        using var game = TestGame.Start(saved => saved.SetFloat("Money", 995));
        MoneyManager.Instance.IncreaseMoneyAndWrite(5, Vector3.Zero);
        StarManager.Instance.IncreaseExp(Progression.Levels[0].exp + 1);
        EnergyManager.Instance.ChangeEnergy(7);
        // One step is all the game gets before it is killed, so the three changes must be stored
        // by then.
        game.Step();

        game.Kill();

        Assert.True(game.Shows("$1.0K"));
        Assert.Equal((2, Progression.Levels[0].exp + 1), (StarManager.Instance.level, StarManager.Instance.exp));
        Assert.Equal(Progression.StartingEnergy + 7, EnergyManager.Instance.energy);
    }

    [Fact]
    public void A_windfall_raises_one_level_at_a_time_and_every_gift_is_paid()
    {
        using var game = TestGame.Start();
        var stars = StarManager.Instance;
        // The thresholds add up: level 2 needs 5 stars, level 3 needs 5 + 10 = 15. The third value
        // is the gift in money.
        stars.levels = [new(5, 1, 10), new(10, 1, 200), new(20, 1, 3000)];
        game.Player.DismissesPopups = false;

        stars.IncreaseExp(40);
        // 40 stars would be enough for several levels, but one call raises only one. The text
        // already shows the next threshold, 15.
        Assert.Equal((2, "2", "40 / 15"), (stars.level, stars.panel.levelText.Text, stars.expUI.Text));

        stars.IncreaseExp(1);
        game.Player.Press("Collect");
        stars.IncreaseExp(1);

        Assert.Equal(3, stars.level);
        Assert.False(stars.panel.Owner.IsShown);
        // One press of Collect is enough for both gifts, 10 + 200. The 3000 of the last entry is
        // not paid, as the level stays at 3.
        Assert.Equal(Progression.StartingMoney + 210, MoneyManager.Instance.money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_left_on_the_panel_when_the_game_ends_is_offered_again_and_paid_once(bool isKilled)
    {
        using var game = TestGame.Start();
        var gift = Progression.Levels[0].money;
        game.Player.DismissesPopups = false;
        StarManager.Instance.IncreaseExp(Progression.Levels[0].exp);
        game.Step();

        if (isKilled)
            game.Kill();
        else
            game.Restart();
        // Fetched after the restart, because the panel must be offered by the new run.
        var panel = StarManager.Instance.panel;
        Assert.Equal((true, "2", $"{gift}"), (panel.Owner.IsShown, panel.levelText.Text, panel.moneyText.Text));

        game.Player.Press("Collect");
        // The second restart shows that a collected gift is not offered again, and the money check
        // that it was added once.
        game.Restart();
        Assert.False(StarManager.Instance.panel.Owner.IsShown);
        Assert.Equal(Progression.StartingMoney + gift, MoneyManager.Instance.money);
    }

    [Fact]
    public void A_button_that_costs_energy_works_only_while_there_is_enough()
    {
        using var game = TestGame.Start(saved => saved.SetInt("Energy", 2));
        var button = Scenes.Root.Screen("Offer", Depth.Screen).TextButton("Offer", Place.Center(200, 80), Theme.Sky);
        // The cost of 3 is one more than the energy at hand, so the first click must change
        // nothing and the second must spend it all.
        button.Owner.Add(new EnergyUser { energyToUse = 3, energyUseButton = button });

        game.Player.Click(button.Owner);
        Assert.Equal(2, EnergyManager.Instance.energy);

        EnergyManager.Instance.ChangeEnergy(1);
        game.Player.Click(button.Owner);
        Assert.Equal(0, EnergyManager.Instance.energy);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void Energy_is_capped_by_its_bought_upgrades_but_may_go_below_zero()
    {
        using var game = TestGame.Start(saved =>
        {
            saved.SetInt("Energy", 5);
            saved.SetInt("EnergyUpgrade", 2);
        });
        var energy = EnergyManager.Instance;
        (energy.capacityOn, energy.capacity, energy.capacityValuePerUpgrade) = (true, 10, 5);
        energy.Initialize();

        energy.ChangeEnergy(100);
        Assert.Equal(20, energy.energy);

        // Only the upper end is limited: 20 - 25 gives -5, in the value, the text and the saved
        // number alike.
        energy.ChangeEnergy(-25);
        Assert.Equal((-5, "-5", -5), (energy.energy, energy.energyText.Text, Preferences.GetInt("Energy")));
    }

    [Fact]
    public void A_new_notice_replaces_the_old_one_and_gets_its_full_time()
    {
        using var game = TestGame.Start();
        var notices = NotificationManager.Instance;
        notices.OpenNotification("First", 2, NotificationManager.WarningColor.Red);
        game.Run(1.5f);

        notices.OpenNotification("Second", 2, NotificationManager.WarningColor.Green);
        // The first notice was due to end 2 seconds after it opened, and 3.4 have now passed. If
        // its timer still ran, it would have closed the second notice early.
        game.Run(1.9f);
        Assert.True(game.Shows("Second"));
        Assert.Equal(Theme.Green, notices.warningContentBackground.Color);

        // Now 2.4 seconds after the second notice opened, which is past its own 2.
        game.Run(0.5f);
        Assert.False(game.Shows("Second"));
    }
}

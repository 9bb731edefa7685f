/*
 * Checks the flight report's sums and colours, and how its rewards are paid when it is closed. The
 * first tests feed changes straight into the managers and load the report by hand. The others let
 * the passengers out of a resumed flight, press the report's button or Enter, and watch the HUD,
 * in two cases after every frame.
 */
namespace Jumpseat.Tests;

public sealed class FlightReportTests
{
    /// <summary>
    /// The amounts probe rounding. Rounding both 0.125 and 0.375 up to whole cents would give $0.51
    /// instead of $0.5, and 1.1 + 2.2 + 0.3 must not show float noise. Zero expenses keep their
    /// minus sign, while a zero profit has no sign at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10.5f, -10.5f }, "+$10.5", "-$10.5", "$0")]
    [InlineData(new[] { 3f, -5f }, "+$3", "-$5", "-$2")]
    [InlineData(new[] { 0.125f, 0.375f }, "+$0.5", "-$0", "+$0.5")]
    [InlineData(new[] { 1.1f, 2.2f, 0.3f }, "+$3.6", "-$0", "+$3.6")]
    public void Money_is_summed_in_cents(float[] changes, string income, string expenses, string profit)
    {
        using var game = TestGame.Start();
        var report = game.Find<DayStatistics>();
        foreach (var change in changes)
            MoneyManager.Instance.IncreaseMoneyAndWrite(change, Vector3.Zero);

        report.LoadStatictics(0);

        Assert.Equal((income, expenses, profit), (report.extraIncomeText.Text, report.expensesText.Text, report.profitText.Text));
        // The first character of the expected profit decides the colour: plus, minus, or the bare
        // currency sign for zero.
        Assert.Equal(profit[0] switch { '+' => report.profitGreenColor, '-' => report.profitRedColor, _ => report.profitZeroColor }, report.profitText.Color);
    }

    [Fact]
    public void The_flights_satisfaction_change_shows_on_both_lines_in_its_colour()
    {
        using var game = TestGame.Start();
        var report = game.Find<DayStatistics>();
        // The two scores add up to 0.8 - 1 = -0.2, so the total is negative although one of the
        // entries is positive.
        PleasureManager.Instance.SetScore(0.8f, ScoreRateDetailManager.positiveTask);
        PleasureManager.Instance.SetScore(-1, ScoreRateDetailManager.negativeTask);

        report.LoadStatictics(0);

        Assert.Equal(("-0.2", "-0.2"), (report.flightRateText.Text, report.flightRateText2.Text));
        Assert.Equal((report.profitRedColor, report.profitRedColor), (report.flightRateText.Color, report.flightRateText2.Color));
    }

    [Fact]
    public void Pressing_the_button_twice_pays_once()
    {
        using var game = Flights.Resume(GameState.Landing);
        game.Player.LetPassengersOut();
        // Read once the report is up but before it is confirmed, so the differences below are the
        // flight's reward alone.
        var (money, energy) = (MoneyManager.Instance.money, EnergyManager.Instance.energy);

        game.Player.Press(DayNightCycle.Instance.startNewFlightBtn);
        game.Player.Press(Key.Enter);
        game.Run(5);

        // The wage is 2 for each seat in the cabin, occupied or not. A second payment would double
        // both differences.
        Assert.Equal((money + 2 * SeatManager.Instance.seats.Count, energy + FlightTuning.EnergyPerFlight), (MoneyManager.Instance.money, EnergyManager.Instance.energy));
    }

    [Fact]
    public void After_collecting_pay_the_wage_and_the_energy_reach_the_hud_in_one_frame_and_the_shop_agrees()
    {
        using var game = Flights.Resume(GameState.Landing);
        game.Player.LetPassengersOut();
        var (money, energy) = (MoneyManager.Instance.moneyText, EnergyManager.Instance.energyText);
        var (before, energyBefore) = (money.Text, energy.Text);
        var shown = new List<string>();
        // Subscribed before the button is pressed, so the frame in which the wage arrives is
        // checked too. The HUD must match the balance in every frame, and so must the shop
        // whenever it is open.
        game.Stepped += () =>
        {
            var balance = MoneyManager.Instance.money;
            Assert.Equal(MoneyManager.PrettyCurrency(balance, "$"), money.Text);
            if (game.Find<OrderComputerUI>().ui.IsActive)
                Assert.True(game.Shows(ShopTexts.Price(balance)), $"The shop does not show {ShopTexts.Price(balance)}.");

            // The report's two rewards reach the HUD together.
            Assert.Equal(money.Text == before, energy.Text == energyBefore);
            shown.Add(money.Text);
        };

        game.Player.Press(DayNightCycle.Instance.startNewFlightBtn);
        for (var frame = 0; frame < 300; frame++)
        {
            // B opens the shop as soon as the report lets it, and closes it again.
            if (frame % 2 == 0)
                game.World.Input.KeyDown(Key.B);
            else
                game.World.Input.KeyUp(Key.B);
            game.Step();
        }

        // Distinct leaves the old and the new balance and nothing between them: the amount jumps
        // in one frame and does not count up.
        Assert.Equal([before, MoneyManager.PrettyCurrency(MoneyManager.Instance.money, "$")], shown.Distinct());
        Assert.NotEqual(energyBefore, energy.Text);
    }

    /// <summary>A player who looks up as the report goes takes the balance then for the one after the wage.</summary>
    [Fact]
    public void The_report_is_in_view_until_its_wage_reaches_the_hud()
    {
        using var game = Flights.Resume(GameState.Landing);
        game.Player.LetPassengersOut();
        var (money, report) = (MoneyManager.Instance.moneyText, DayNightCycle.Instance);
        var before = money.Text;
        var goneButUnpaid = 0f;
        game.Stepped += () =>
        {
            // A report that has nearly faded out counts as gone, even if its canvas is still
            // active.
            var isInView = report.canvas.IsActive && report.dayStatisticsCanvasGroup.Alpha >= 0.1f;
            // Adds up the time in which the report is out of sight while the HUD still shows the
            // old balance. Up to 0.15 seconds is tolerated.
            goneButUnpaid += !isInView && money.Text == before ? game.FrameSeconds : 0;
        };

        game.Player.Press(Key.Enter);
        game.Run(3);

        Assert.NotEqual(before, money.Text);
        Assert.True(goneButUnpaid <= 0.15f, $"The report was out of sight for {goneButUnpaid:F2} s before the wage was paid.");
    }
}

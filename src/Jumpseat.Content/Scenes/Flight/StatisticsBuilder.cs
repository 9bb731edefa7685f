/*
 * Builds the flight report's screen and hands its parts to the components that run it:
 * DayNightCycle for the canvas and the continue button, DayStatistics for the figures and
 * ScoreRateDetailManager for the reasons. The screen is made first because the others take their
 * references from it. The energy is added through the report's Settled callbacks.
 */
namespace Jumpseat.Content;

/// <summary>The flight report, with the satisfaction breakdown and the energy that its button gives.</summary>
public static class StatisticsBuilder
{
    public static void Build(SceneKit kit)
    {
        // The screen gets the same EnergyPerFlight as the adder below, so that the two amounts
        // stay equal when it is tuned.
        var screen = new StatisticsScreen(kit.Root, FlightTuning.EnergyPerFlight);
        var report = kit.Attach<DayNightCycle>();
        (report.canvas, report.dayStatisticsCanvasGroup, report.startNewFlightBtn) = (screen.Root, screen.Group, screen.Continue);
        report.dayStatistics = BuildTotals(kit, screen);

        var reasons = kit.Attach<ScoreRateDetailManager>(screen.Reasons);
        // Both templates come from ReasonLine, so that good and bad reasons differ in colour
        // alone.
        reasons.greenDetailPrefab = StatisticsScreen.ReasonLine(Theme.Green);
        reasons.redDetailPrefab = StatisticsScreen.ReasonLine(Theme.Red);

        // Given with the wage, after the fade, so that the HUD's money and energy change in the same frame.
        var energy = screen.Continue.Owner.Add(new EnergyAdder { energyToAdd = FlightTuning.EnergyPerFlight });
        report.Settled.Add(energy.AddEnergy);
    }

    static DayStatistics BuildTotals(SceneKit kit, StatisticsScreen screen)
    {
        var totals = kit.Attach<DayStatistics>();
        (totals.destinationText, totals.flightNumberText) = (screen.Route, screen.FlightNumber);
        (totals.totalPassengerText, totals.seatCountText) = (screen.Passengers, screen.Seats);
        (totals.vageText, totals.extraIncomeText, totals.expensesText, totals.profitText) = (screen.Wage, screen.ExtraIncome, screen.Expenses, screen.Profit);
        (totals.totalRateText, totals.flightRateText, totals.flightRateText2) = (screen.TotalRate, screen.RateChange, screen.RateTotalOfFlight);
        (totals.profitGreenColor, totals.profitRedColor, totals.profitZeroColor) = (Theme.Green.Shaded(0.85f), Theme.Red, Theme.Slate);
        return totals;
    }
}

/*
 * Adds up a flight's income, cost and satisfaction changes in four Preferences entries and turns
 * them into the texts of the closing report. MoneyManager feeds the two money totals with each
 * balance change it writes. DayNightCycle then calls LoadStatictics as the report opens and
 * ClearAllStatistics once it has faded out. Losses are stored with their minus sign, so profit and
 * rating change are plain sums.
 */
namespace Jumpseat.Game.Flight;

/// <summary>The flight's running totals of money and satisfaction, and the texts that sum them up.</summary>
public sealed class DayStatistics : Component
{
    public const string IncomeKey = "Income";
    public const string CostKey = "Cost";
    public const string GainedRateKey = "GainedRate";
    public const string SpendRateKey = "SpendRate";

    const float WagePerSeat = 2;

    public Label destinationText = null!, flightNumberText = null!;
    public Label vageText = null!, extraIncomeText = null!, expensesText = null!, profitText = null!;
    public Label totalPassengerText = null!, seatCountText = null!;
    public Label flightRateText = null!, totalRateText = null!;
    public Color profitGreenColor, profitRedColor, profitZeroColor;
    public Label flightRateText2 = null!;

    static int SeatCount => SeatManager.Instance.seats.Count;

    /// <summary>
    /// Depends on the seats and not on who sat in them: 30 seats pay 60 even on a half-empty
    /// flight.
    /// </summary>
    static float Wage => WagePerSeat * SeatCount;

    public void GainedMoney(float money) => AddTo(IncomeKey, Cents.Round(money));

    /// <summary>
    /// Expects zero or a negative amount, as MoneyManager passes it; a positive one would raise the
    /// profit.
    /// </summary>
    public void SpendedMoney(float money) => AddTo(CostKey, Cents.Round(money));

    public void GainedRate(float rate) => AddTo(GainedRateKey, rate);

    public void SpendedRate(float rate) => AddTo(SpendRateKey, rate);

    public void LoadStatictics(int currentPassengerCount)
    {
        var flight = GeneralManager.Instance;
        destinationText.Text = $"{flight.GetBoardingCityText()} --------------> {flight.GetLandingCityText()}";
        // The 1 is a literal behind the count, so after 3 landings the number reads 31.
        flightNumberText.Text = $"航班{flight.Landings}1";
        vageText.Text = $"+${Wage}";
        totalPassengerText.Text = $"{currentPassengerCount}";
        seatCountText.Text = $"{SeatCount}";

        // A sum of cents is not always a whole number of cents in single precision.
        extraIncomeText.Text = $"+${Cents.Round(Preferences.GetFloat(IncomeKey))}";
        expensesText.Text = $"-${MathF.Abs(Cents.Round(Preferences.GetFloat(CostKey)))}";

        PleasureManager.Instance.SetRateDetailCanvas();
        CalculateProfit();
        CalculateRate();
    }

    public void CalculateProfit()
    {
        // The wage is paid only after the report, so this profit leaves it out. Income 120.5 and
        // cost -80.25 give 40.25.
        var profit = Cents.Round(Preferences.GetFloat(IncomeKey) + Preferences.GetFloat(CostKey));
        // The sign is written apart from the amount to stand before the dollar: -12.5 becomes
        // -$12.5, and zero has no sign.
        var sign = profit > 0 ? "+" : profit < 0 ? "-" : "";
        (profitText.Text, profitText.Color) = ($"{sign}${MathF.Abs(profit)}", ColorOf(profit));
    }

    public void CalculateRate()
    {
        var change = Preferences.GetFloat(GainedRateKey) + Preferences.GetFloat(SpendRateKey);
        flightRateText.Text = flightRateText2.Text = $"{change:F1}";
        flightRateText.Color = flightRateText2.Color = ColorOf(change);
        totalRateText.Text = $"{PleasureManager.Instance.GetCurrentScore():F1}";
    }

    public void GiveVage() => MoneyManager.Instance.IncreaseMoneyAndWrite(Wage, Vector3.Zero);

    public void ClearAllStatistics()
    {
        // The wage is paid first, so that it is cleared with this flight's income and not counted in the next one's.
        GiveVage();
        // Only the totals are zeroed; the wage stays in the balance, which MoneyManager keeps
        // under its own key.
        foreach (var key in (ReadOnlySpan<string>)[IncomeKey, CostKey, GainedRateKey, SpendRateKey])
            Preferences.SetFloat(key, 0);
        Preferences.Flush();
    }

    Color ColorOf(float outcome) => outcome > 0 ? profitGreenColor : outcome < 0 ? profitRedColor : profitZeroColor;

    static void AddTo(string key, float amount)
    {
        Preferences.SetFloat(key, Preferences.GetFloat(key) + amount);
        Preferences.Flush();
    }
}

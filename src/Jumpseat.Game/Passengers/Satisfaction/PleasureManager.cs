/*
 * Keeps one saved satisfaction score and derives from it how many passengers the cabin can draw.
 * Every change comes through SetScore, which books it in the day's statistics, saves the new
 * score, shows a popup and passes amount and reason to ScoreRateDetailManager for the flight's
 * list.
 */
namespace Jumpseat.Game.Passengers;

/// <summary>How pleased the passengers are, from 1 to 10. It lasts across flights and decides how many come next time.</summary>
public sealed class PleasureManager : Singleton<PleasureManager>
{
    public const string ScoreKey = "PleasureScore";
    const float FirstScore = 7;
    const float PopupSeconds = 3;

    static readonly Color Good = new(0, 1, 0);
    static readonly Color Bad = new(1, 0, 0);

    public Animator animator = null!;
    public Label scoreText = null!;
    public Label expText = null!;
    public SceneObject expObj = null!;
    public ScoreRateDetailManager scoreRateDetailManager = null!;

    protected override void OnStart() => LoadScoreText();

    public float GetCurrentScore() => Preferences.GetFloat(ScoreKey, FirstScore);

    /// <summary>
    /// This is score times seats divided by 10, rounded down: a score of 7 with 25 seats gives
    /// 17.5, so 17 passengers.
    /// </summary>
    public int GetMaxCustomerCount() => (int)MathF.Floor(GetCurrentScore() * 10 * SeatManager.Instance.GetSeatCount() / 100);

    /// <summary>Changes the score by a signed amount, for one of the reasons of <see cref="ScoreRateDetailManager"/>.</summary>
    public void SetScore(float value, string explanantionString)
    {
        // Zero counts as good.
        var isGood = value >= 0;
        var statistics = DayNightCycle.Instance.dayStatistics;
        if (isGood)
            statistics.GainedRate(value);
        else
            statistics.SpendedRate(value);

        expText.Color = isGood ? Good : Bad;
        animator.SetTrigger(isGood ? "GoodScore" : "BadScore");
        // Only the score is clamped. At 9.9 a gain of 0.2 saves 10, while the statistics and the
        // detail list still receive 0.2.
        Preferences.SetFloat(ScoreKey, Math.Clamp(GetCurrentScore() + value, 1, 10));
        StartRoutine(ShowPopup($"{explanantionString} {(isGood ? "+" : "")}{value:F1}"));
        scoreRateDetailManager.SetScoreText(value, explanantionString);
    }

    public void LoadScoreText() => scoreText.Text = $"{GetCurrentScore():F1}";

    public void SetRateDetailCanvas() => scoreRateDetailManager.SetTexts();

    /// <summary>
    /// Clears the reasons of the flight but leaves the score itself.
    /// </summary>
    public void Reset() => scoreRateDetailManager.Reset();

    IEnumerator<Wait> ShowPopup(string text)
    {
        expText.Text = text;
        expObj.Show();
        yield return Wait.Seconds(PopupSeconds);

        // The score label catches up only now, when the popup ends, although the new score was
        // saved at once.
        LoadScoreText();
        expObj.Hide();
    }
}

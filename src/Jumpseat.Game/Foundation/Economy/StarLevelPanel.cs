namespace Jumpseat.Game.Foundation;

/// <summary>The level-up panel, which pays the gift of the level just completed.</summary>
public sealed class StarLevelPanel : Component
{
    public Label tokenText = null!;
    public Label moneyText = null!;
    public Label levelText = null!;
    public Button adButton = null!;
    public Button noButton = null!;
    public SceneObject? loadingCircle;
    public StarLevel? currentStarLevelPassed;

    protected override void OnCreate()
    {
        noButton.Clicked.Add(OnClickNoButton);
        adButton.Clicked.Add(OnClickAdButton);
    }

    /// <summary>Called just before the level is raised.</summary>
    public void OpenPanel(StarLevel starLevel)
    {
        // A second level-up must not swallow a gift that is still waiting.
        if (Owner.IsShown)
            SetGifts();

        currentStarLevelPassed = starLevel;
        tokenText.Text = $"{starLevel.token}";
        moneyText.Text = $"{starLevel.money}";
        levelText.Text = $"{StarManager.Instance.level + 1}";
        Owner.Show();
    }

    public void OnClickNoButton() => SetGifts();

    public void OnClickAdButton() { }

    public void SetGifts() => PayAndClose(times: 1);

    public void SetGiftsX2() => PayAndClose(times: 2);

    public void RewardSuccess() => SetGiftsX2();

    public void RewardFailed() => CallAfter(2, CheckAd);

    public void CheckAd() { }

    public void ClosePanel() => Owner.Hide();

    void PayAndClose(int times)
    {
        if (currentStarLevelPassed is { } passed)
            MoneyManager.Instance.IncreaseMoneyAndWrite(passed.money * times, Vector3.Zero);

        ClosePanel();
    }
}

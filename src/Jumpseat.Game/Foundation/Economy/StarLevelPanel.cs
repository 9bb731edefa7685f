namespace Jumpseat.Game.Foundation;

/// <summary>The level-up panel, which pays the gift of the level just completed.</summary>
public sealed class StarLevelPanel : Component
{
    /// <summary>The level whose gift is on the panel and not yet paid, so that a game that ends meanwhile offers it again.</summary>
    public const string WaitingGiftKey = "StarLevelGift";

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

    /// <summary>Shows again the gift of a game that ended with the panel open.</summary>
    public void OfferWaitingGift()
    {
        if (!Preferences.Has(WaitingGiftKey))
            return;

        var levels = StarManager.Instance.levels;
        var completed = Preferences.GetInt(WaitingGiftKey);
        if (completed >= 1 && completed <= levels.Count)
        {
            Show(levels[completed - 1], completed + 1);
            return;
        }

        Preferences.ReportDamage($"The saved {WaitingGiftKey} {completed} is no level; its gift is passed over.");
        Preferences.Delete(WaitingGiftKey);
    }

    /// <summary>Called just before the level is raised.</summary>
    public void OpenPanel(StarLevel starLevel)
    {
        // A second level-up must not swallow a gift that is still waiting.
        if (Owner.IsShown)
            SetGifts();

        var completed = StarManager.Instance.level;
        Preferences.SetInt(WaitingGiftKey, completed);
        Preferences.Flush();
        Show(starLevel, completed + 1);
    }

    public void OnClickNoButton() => SetGifts();

    public void OnClickAdButton() { }

    public void SetGifts() => PayAndClose(times: 1);

    public void SetGiftsX2() => PayAndClose(times: 2);

    public void RewardSuccess() => SetGiftsX2();

    public void RewardFailed() => CallAfter(2, CheckAd);

    public void CheckAd() { }

    public void ClosePanel() => Owner.Hide();

    void Show(StarLevel starLevel, int reached)
    {
        currentStarLevelPassed = starLevel;
        tokenText.Text = $"{starLevel.token}";
        moneyText.Text = $"{starLevel.money}";
        levelText.Text = $"{reached}";
        Owner.Show();
    }

    void PayAndClose(int times)
    {
        if (currentStarLevelPassed is { } passed)
            MoneyManager.Instance.IncreaseMoneyAndWrite(passed.money * times, Vector3.Zero);

        Preferences.Delete(WaitingGiftKey);
        ClosePanel();
    }
}

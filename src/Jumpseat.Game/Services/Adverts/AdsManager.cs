/*
 * Starts the advert provider, keeps an interstitial loaded and tries to show it once interFreqTime
 * seconds have passed. OnCreate copies the placement keys, then starts the provider, whose answer
 * registers the callbacks and asks for the first loads. OnFrame measures the period from
 * lastIntersitialTime, which is restarted by each try, display and close, and which a rewarded
 * advert can push later. Review mode is read from the preferences at each use and stops loads and
 * shows.
 */
namespace Jumpseat.Game.Services;

/// <summary>Keeps adverts loaded, and tries an interstitial each time a period of game time has passed.</summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    const int LongestBackOffPower = 6;

    const string ReviewKey = "reviewMode";
    const string PeriodKey = "intersitialFreq";
    const string ShownKey = "InterShowedOnce";
    const string AvailableKey = "IntersitialAvailable";
    const string AvailableForMeatKey = "IntersitialAvailableForMeat";

    public string Banner_PlacementKey_Android = "";
    public string Banner_PlacementKey_IOS = "";
    public string banner_placementKey = "";
    public string Rewarded_PlacementKey_Android = "";
    public string Rewarded_PlacementKey_IOS = "";
    public string rewarded_placementKey = "";
    public string Interstitial_PlacementKey_Android = "";
    public string Interstitial_PlacementKey_IOS = "";
    public string interstitial_placementKey = "";
    public string AppOpen_PlacementKey_Android = "";
    public string AppOpen_PlacementKey_IOS = "";
    public string AppOpen_placementKey = "";
    public bool isInterstitialAdReady;
    public float lastIntersitialTime;
    public float interFreqTime = 180;
    /// <summary>
    /// Failed loads since the last success, counted for interstitials and rewarded adverts
    /// together. A load of either format sets it to 0 and so shortens the next wait of both.
    /// </summary>
    public int retryAttempt;

    static IAdProvider Provider => OutsideServices.Adverts;
    static bool IsInReview => Preferences.GetInt(ReviewKey) == 1;

    public void OnSdkInitializedEvent(AdConfiguration configuration)
    {
        InitializeAds();
        Provider.Events(AdFormat.AppOpen).Hidden.Add(info => LoadBanner(info.AdUnitId, info), this);
        OutsideServices.Analytics.ReceiveImpressionsOf(Provider);
    }

    public void InitializeAds()
    {
        InitializeRewardedAds();
        InitializeInterstitialAds();
    }

    public void InitializeInterstitialAds()
    {
        isInterstitialAdReady = false;
        var events = Provider.Events(AdFormat.Interstitial);
        events.Loaded.Add(_ => (retryAttempt, isInterstitialAdReady) = (0, true), this);
        events.LoadFailed.Add(_ => RetryLater(LoadInterstitial), this);
        events.DisplayFailed.Add(_ => LoadInterstitial(), this);
        events.Hidden.Add(_ => RestartPeriod(), this);
        events.Displayed.Add(_ =>
        {
            isInterstitialAdReady = false;
            RestartPeriod();
        }, this);
        LoadInterstitial();
    }

    public void LoadInterstitial() => Load(AdFormat.Interstitial, interstitial_placementKey);

    public void ShowInterstitial()
    {
        // The flag follows the callbacks, while IsReady asks the provider itself; both must agree.
        // A try that fails here is dropped, not queued.
        if (IsInReview || !isInterstitialAdReady || !Provider.IsReady(AdFormat.Interstitial, interstitial_placementKey))
            return;

        Preferences.SetInt(ShownKey, 1);
        Provider.Show(AdFormat.Interstitial, interstitial_placementKey);
    }

    public void SetStepArea() =>
        Preferences.SetInt(AvailableKey, Preferences.GetInt(AvailableForMeatKey) == 1 ? 1 : 0);

    protected override void OnCreate()
    {
        // Counting starts at creation, so the first try comes only after a full period.
        lastIntersitialTime = Clock.Now;
        base.OnCreate();
        Owner.KeepAcrossScenes();
        banner_placementKey = Banner_PlacementKey_Android;
        rewarded_placementKey = Rewarded_PlacementKey_Android;
        interstitial_placementKey = Interstitial_PlacementKey_Android;
        AppOpen_placementKey = AppOpen_PlacementKey_Android;
        // Listening comes before starting, so the answer is heard however soon it arrives.
        Provider.Initialized.Add(OnSdkInitializedEvent);
        Provider.Initialize();

        // A period of nothing would put up poster after poster and leave no game between them.
        if (Preferences.GetFloat(PeriodKey, interFreqTime) is >= 1 and var period)
            interFreqTime = period;
        else
            Preferences.ReportDamage($"{PeriodKey} must be at least 1; {interFreqTime} is used instead.");
    }

    protected override void OnFrame()
    {
        if (Clock.Now - lastIntersitialTime <= interFreqTime)
            return;

        // Restarted before the try, so when no advert is ready the next try waits a whole period
        // instead of coming on the next frame.
        lastIntersitialTime = Clock.Now;
        ShowInterstitial();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Provider.Initialized.Remove(OnSdkInitializedEvent);
    }

    /// <summary>
    /// Runs when an advert is displayed and again when it is hidden, so the time spent looking at
    /// it does not count towards the next period.
    /// </summary>
    void RestartPeriod()
    {
        lastIntersitialTime = Clock.Now;
        LoadInterstitial();
    }

    /// <summary>
    /// The count rises before the shift, so failures in a row wait 2, 4, 8, 16, 32 and then 64
    /// seconds, where the cap of 6 holds the delay.
    /// </summary>
    void RetryLater(Action load) => CallAfter(1 << Math.Min(LongestBackOffPower, ++retryAttempt), load);

    static void Load(AdFormat format, string placementKey)
    {
        if (!IsInReview)
            Provider.Load(format, placementKey);
    }
}

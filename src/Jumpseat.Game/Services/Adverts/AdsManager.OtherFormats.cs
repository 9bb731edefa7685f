/*
 * Handles rewarded adverts and the banner through the same provider and retry count as the
 * interstitials. InitializeRewardedAds registers the callbacks and asks for the first load; from
 * then on a failed load is retried after a growing delay, while a failed show or a closed advert
 * loads the next at once. Rewards and closings are passed on to the static events. Review mode
 * stops the loading and showing of both formats.
 */
namespace Jumpseat.Game.Services;

// Rewarded adverts, which are kept loaded although no screen offers one, and the banner.
public sealed partial class AdsManager
{
    const float QuietSecondsAfterReward = 30;

    static readonly WorldLocal<Listeners<Ad>> rewardSuccess = new(() => new());
    static readonly WorldLocal<Listeners<Ad>> rewardHidden = new(() => new());

    public delegate void Ad();

    public static event Ad RewardSuccess
    {
        add => rewardSuccess.Value.Add(value);
        remove => rewardSuccess.Value.Remove(value);
    }

    public static event Ad RewardHidden
    {
        add => rewardHidden.Value.Add(value);
        remove => rewardHidden.Value.Remove(value);
    }

    public void InitializeRewardedAds()
    {
        if (IsInReview)
            return;

        var events = Provider.Events(AdFormat.Rewarded);
        events.Loaded.Add(_ => retryAttempt = 0, this);
        events.LoadFailed.Add(_ => RetryLater(LoadRewardedAd), this);
        events.DisplayFailed.Add(_ => LoadRewardedAd(), this);
        events.Hidden.Add(_ =>
        {
            Raise(rewardHidden);
            LoadRewardedAd();
        }, this);
        events.RewardReceived.Add(received =>
        {
            Log.Info($"Rewarded user: {received.Reward.Amount} {received.Reward.Label}");
            Raise(rewardSuccess);
        }, this);
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => Load(AdFormat.Rewarded, rewarded_placementKey);

    public void ShowRewardedAd(string placementKey)
    {
        if (IsInReview || !IsRewardedAdReady())
            return;

        // Puts off an interstitial that is due in under 30 seconds. With a period of 180 and 160
        // gone, 20 remain; moving the start 30 later leaves 50.
        if (interFreqTime - (Clock.Now - lastIntersitialTime) < QuietSecondsAfterReward)
            lastIntersitialTime += QuietSecondsAfterReward;
        Provider.Show(AdFormat.Rewarded, rewarded_placementKey, placementKey);
    }

    public bool IsRewardedAdReady() => Provider.IsReady(AdFormat.Rewarded, rewarded_placementKey);

    public bool IsRewardedVideoAdAvailable() => IsRewardedAdReady();

    public void InitializeBannerAds()
    {
        if (IsInReview)
            return;

        Provider.CreateBanner(banner_placementKey, BannerPosition.TopLeft, Color.White);
        // The provider answers a load only later, so a listener added after the banner is created
        // still hears of it.
        Provider.Events(AdFormat.Banner).Loaded.Add(info => OnBannerAdLoadedEvent(info.AdUnitId, info), this);
    }

    public void OnBannerAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        if (!IsInReview)
            Provider.Show(AdFormat.Banner, adUnitId);
    }

    /// <summary>
    /// Both arguments are ignored: the manager's own banner key is loaded, whatever unit the
    /// callback names. OnSdkInitializedEvent calls this when an app-open advert is closed.
    /// </summary>
    public void LoadBanner(string adUnitId, AdInfo adInfo) => Load(AdFormat.Banner, banner_placementKey);

    public void HideBanner() => Provider.HideBanner(banner_placementKey);

    /// <summary>No advert is shown on opening.</summary>
    public void ShowOpenAppIfReady() { }

    static void Raise(WorldLocal<Listeners<Ad>> listeners)
    {
        foreach (var listener in listeners.Value.Alive)
            listener();
    }
}

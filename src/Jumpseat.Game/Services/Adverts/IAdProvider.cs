namespace Jumpseat.Game.Services;

public enum AdFormat { Interstitial, Rewarded, Banner, AppOpen }

public enum BannerPosition { TopLeft, BottomCenter }

public sealed record AdConfiguration(string ProviderName);

/// <summary>What a provider tells of an advert when it calls back.</summary>
public sealed record AdInfo(string AdUnitId, string Placement = "");

public sealed record AdReward(string Label, int Amount);

/// <summary>The callbacks of one format of advert.</summary>
public sealed class AdEvents
{
    public Signal<AdInfo> Loaded { get; } = new();
    public Signal<AdInfo> LoadFailed { get; } = new();
    public Signal<AdInfo> Displayed { get; } = new();
    public Signal<AdInfo> DisplayFailed { get; } = new();
    public Signal<AdInfo> Clicked { get; } = new();
    public Signal<AdInfo> Hidden { get; } = new();
    public Signal<AdInfo> RevenuePaid { get; } = new();
    public Signal<(AdInfo Info, AdReward Reward)> RewardReceived { get; } = new();
}

/// <summary>A source of adverts. Every answer comes later, through the callbacks.</summary>
public interface IAdProvider
{
    Signal<AdConfiguration> Initialized { get; }

    AdEvents Events(AdFormat format);

    void Initialize();

    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    void Show(AdFormat format, string adUnitId, string placement = "");

    void CreateBanner(string adUnitId, BannerPosition position, Color background);

    void HideBanner(string adUnitId);
}

namespace Jumpseat.Game.Services;

/// <summary>
/// A provider with no advert network behind it. It answers a moment later, as a real one would, and carries its answers
/// across scene loads.
/// </summary>
public abstract class StandInAdProvider(string name) : IAdProvider
{
    const float AnswerSeconds = 0.5f;

    readonly AdEvents[] events = [.. Enum.GetValues<AdFormat>().Select(_ => new AdEvents())];
    Courier? courier;

    public Signal<AdConfiguration> Initialized { get; } = new();

    public AdEvents Events(AdFormat format) => events[(int)format];

    public void Initialize()
    {
        if (courier != null)
            return;

        courier = Scenes.Kept.Child("Advert answers").Add(new Courier());
        Later(() => Initialized.Raise(new AdConfiguration(name)));
    }

    public abstract void Load(AdFormat format, string adUnitId);

    public abstract bool IsReady(AdFormat format, string adUnitId);

    public abstract void Show(AdFormat format, string adUnitId, string placement = "");

    public void CreateBanner(string adUnitId, BannerPosition position, Color background) => Load(AdFormat.Banner, adUnitId);

    public abstract void HideBanner(string adUnitId);

    /// <summary>Does nothing before the provider is started.</summary>
    protected void Later(Action callback) => courier?.CallAfter(AnswerSeconds, callback);

    sealed class Courier : Component;
}

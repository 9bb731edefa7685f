/*
 * Plays the part of an advert network inside the game. Initialize creates the courier that delays
 * answers, so it must come before any load. Load records a format and unit as ready; Show uses
 * that record up, opens the poster and raises its callbacks at once, except for the reward and
 * Hidden, which wait until the poster is closed. A banner is only logged.
 */
namespace Jumpseat.Game.Services;

/// <summary>Adverts from nowhere: loading takes a moment, and a full-screen advert is the scene's poster.</summary>
public sealed class LocalAdProvider : IAdProvider
{
    const float AnswerSeconds = 0.5f;

    /// <summary>
    /// One entry for each format, found by the enum's number, so those numbers must run from 0
    /// without gaps.
    /// </summary>
    readonly AdEvents[] events = [.. Enum.GetValues<AdFormat>().Select(_ => new AdEvents())];
    readonly HashSet<(AdFormat, string)> loaded = [];
    Courier? courier;

    public Signal<AdConfiguration> Initialized { get; } = new();

    public AdEvents Events(AdFormat format) => events[(int)format];

    public void Initialize()
    {
        if (courier != null)
            return;

        courier = Scenes.Kept.Child("Local adverts").Add(new Courier());
        Answer(() => Initialized.Raise(new AdConfiguration("local")));
    }

    public void Load(AdFormat format, string adUnitId) => Answer(() =>
    {
        if (adUnitId.Length == 0)
        {
            Events(format).LoadFailed.Raise(new AdInfo(adUnitId));
            return;
        }

        loaded.Add((format, adUnitId));
        Events(format).Loaded.Raise(new AdInfo(adUnitId));
    });

    public bool IsReady(AdFormat format, string adUnitId) => loaded.Contains((format, adUnitId));

    public void Show(AdFormat format, string adUnitId, string placement = "")
    {
        var (info, callbacks) = (new AdInfo(adUnitId, placement), Events(format));
        if (format == AdFormat.Banner)
        {
            Log.Info($"Adverts: banner {adUnitId} shown.");
            return;
        }

        // Remove comes first and uses up the loaded advert even when there is no poster, so after
        // a failed show the unit must be loaded again.
        if (!loaded.Remove((format, adUnitId)) || !Poster.Instance.Exists())
        {
            callbacks.DisplayFailed.Raise(info);
            return;
        }

        Poster.Instance.Open(whenClosed: () =>
        {
            // The reward is raised before Hidden, so its listeners have run by the time the
            // manager loads the next advert.
            if (format == AdFormat.Rewarded)
                callbacks.RewardReceived.Raise((info, new AdReward("reward", 1)));
            callbacks.Hidden.Raise(info);
        });
        callbacks.Displayed.Raise(info);
        callbacks.RevenuePaid.Raise(info);
    }

    public void CreateBanner(string adUnitId, BannerPosition position, Color background) => Load(AdFormat.Banner, adUnitId);

    public void HideBanner(string adUnitId) => Log.Info($"Adverts: banner {adUnitId} hidden.");

    /// <summary>
    /// Before Initialize there is no courier, and the callback is dropped without an answer.
    /// </summary>
    void Answer(Action callback) => courier?.CallAfter(AnswerSeconds, callback);

    /// <summary>Carries the delayed answers across scene loads.</summary>
    sealed class Courier : Component;
}

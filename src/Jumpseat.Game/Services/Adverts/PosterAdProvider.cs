/*
 * Serves adverts from memory on top of the base class, which owns the callbacks and the delay.
 * Load answers later and marks the unit as ready; Show spends that mark and opens the poster,
 * whose closing raises the reward, if any, and then Hidden.
 */
namespace Jumpseat.Game.Services;

/// <summary>Adverts from nowhere, for the tests and the tour: loading takes a moment, and a full-screen advert is the scene's poster.</summary>
public sealed class PosterAdProvider() : StandInAdProvider("poster")
{
    readonly HashSet<(AdFormat, string)> loaded = [];

    public override void Load(AdFormat format, string adUnitId) => Later(() =>
    {
        if (adUnitId.Length == 0)
        {
            Events(format).LoadFailed.Raise(new AdInfo(adUnitId));
            return;
        }

        loaded.Add((format, adUnitId));
        Events(format).Loaded.Raise(new AdInfo(adUnitId));
    });

    public override bool IsReady(AdFormat format, string adUnitId) => loaded.Contains((format, adUnitId));

    public override void Show(AdFormat format, string adUnitId, string placement = "")
    {
        var (info, callbacks) = (new AdInfo(adUnitId, placement), Events(format));
        if (format == AdFormat.Banner)
        {
            Log.Info($"Adverts: banner {adUnitId} shown.");
            return;
        }

        // The mark is spent before the poster is looked for, so a failed show also calls for a new
        // load.
        if (!loaded.Remove((format, adUnitId)) || !Poster.Instance.Exists())
        {
            callbacks.DisplayFailed.Raise(info);
            return;
        }

        Poster.Instance.Open(whenClosed: () =>
        {
            if (format == AdFormat.Rewarded)
                callbacks.RewardReceived.Raise((info, new AdReward("reward", 1)));
            callbacks.Hidden.Raise(info);
        });
        // Raised as soon as the poster is open, so the impression is reported without waiting for
        // the player to close it.
        callbacks.Displayed.Raise(info);
        callbacks.RevenuePaid.Raise(info);
    }

    public override void HideBanner(string adUnitId) => Log.Info($"Adverts: banner {adUnitId} hidden.");
}

namespace Jumpseat.Game.Services;

/// <summary>Adverts from nowhere, for the tests and the tour: loading takes a moment, and a full-screen advert is the scene's poster.</summary>
public sealed class PosterAdProvider : IAdProvider
{
    readonly AdEvents[] events = [.. Enum.GetValues<AdFormat>().Select(_ => new AdEvents())];
    readonly HashSet<(AdFormat, string)> loaded = [];
    readonly AdAnswers answers = new();

    public Signal<AdConfiguration> Initialized { get; } = new();

    public AdEvents Events(AdFormat format) => events[(int)format];

    public void Initialize()
    {
        if (answers.IsStarted)
            return;

        answers.Start();
        answers.Later(() => Initialized.Raise(new AdConfiguration("poster")));
    }

    public void Load(AdFormat format, string adUnitId) => answers.Later(() =>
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
        callbacks.Displayed.Raise(info);
        callbacks.RevenuePaid.Raise(info);
    }

    public void CreateBanner(string adUnitId, BannerPosition position, Color background) => Load(AdFormat.Banner, adUnitId);

    public void HideBanner(string adUnitId) => Log.Info($"Adverts: banner {adUnitId} hidden.");
}

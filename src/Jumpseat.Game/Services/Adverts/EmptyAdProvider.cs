namespace Jumpseat.Game.Services;

/// <summary>
/// The provider of a desktop game, where there is no advert network: it starts, but every load fails and nothing is ever
/// ready, so the manager goes on retrying and no advert interrupts play.
/// </summary>
public sealed class EmptyAdProvider : IAdProvider
{
    readonly AdEvents[] events = [.. Enum.GetValues<AdFormat>().Select(_ => new AdEvents())];
    readonly AdAnswers answers = new();

    public Signal<AdConfiguration> Initialized { get; } = new();

    public AdEvents Events(AdFormat format) => events[(int)format];

    public void Initialize()
    {
        if (answers.IsStarted)
            return;

        answers.Start();
        answers.Later(() => Initialized.Raise(new AdConfiguration("none")));
    }

    public void Load(AdFormat format, string adUnitId) => answers.Later(() => Events(format).LoadFailed.Raise(new AdInfo(adUnitId)));

    public bool IsReady(AdFormat format, string adUnitId) => false;

    public void Show(AdFormat format, string adUnitId, string placement = "") =>
        Events(format).DisplayFailed.Raise(new AdInfo(adUnitId, placement));

    public void CreateBanner(string adUnitId, BannerPosition position, Color background) => Load(AdFormat.Banner, adUnitId);

    public void HideBanner(string adUnitId) { }
}

namespace Jumpseat.Game.Services;

/// <summary>
/// The provider of a desktop game, where there is no advert network: it starts, but every load fails and nothing is ever
/// ready, so the manager goes on retrying and no advert interrupts play.
/// </summary>
public sealed class EmptyAdProvider() : StandInAdProvider("none")
{
    public override void Load(AdFormat format, string adUnitId) => Later(() => Events(format).LoadFailed.Raise(new AdInfo(adUnitId)));

    public override bool IsReady(AdFormat format, string adUnitId) => false;

    public override void Show(AdFormat format, string adUnitId, string placement = "") =>
        Events(format).DisplayFailed.Raise(new AdInfo(adUnitId, placement));

    public override void HideBanner(string adUnitId) { }
}

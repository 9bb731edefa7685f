namespace Jumpseat.Game.Services;

/// <summary>Where the game reports how it is played.</summary>
public interface IAnalytics
{
    void Initialize();

    void ProgressionStarted(string name);

    void ReceiveImpressionsOf(IAdProvider provider);
}

/// <summary>Hears how the player answered a request to be tracked.</summary>
public interface ITrackingConsentListener
{
    void OnConsentUndecided();

    void OnConsentRestricted();

    void OnConsentDenied();

    void OnConsentAuthorized();
}

/// <summary>Analytics that go no further than the game's log.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void Initialize() => Log.Info("Analytics: initialised.");

    public void ProgressionStarted(string name) => Log.Info($"Analytics: progression start, {name}.");

    public void ReceiveImpressionsOf(IAdProvider provider)
    {
        foreach (var format in Enum.GetValues<AdFormat>())
            provider.Events(format).RevenuePaid.Add(info => Log.Info($"Analytics: impression of {info.AdUnitId}."));
    }
}

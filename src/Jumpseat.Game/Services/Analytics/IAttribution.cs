/*
 * Sets out how the game starts attribution and reports activity, with an implementation that only
 * writes to the log and calls back before Initialize returns.
 */
namespace Jumpseat.Game.Services;

/// <summary>The social and attribution service.</summary>
public interface IAttribution
{
    bool IsInitialized { get; }

    void Initialize(Action whenDone);

    void ActivateApp();

    void SetAdvertiserTracking(bool isOn);
}

/// <summary>Attribution that goes no further than the game's log.</summary>
public sealed class LoggedAttribution : IAttribution
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action whenDone)
    {
        // Set before the callback runs, so code called from there already finds the service
        // initialised.
        IsInitialized = true;
        Log.Info("Attribution: initialised.");
        whenDone();
    }

    public void ActivateApp() => Log.Info("Attribution: app activated.");

    public void SetAdvertiserTracking(bool isOn) => Log.Info($"Attribution: advertiser tracking {(isOn ? "on" : "off")}.");
}

namespace Jumpseat.Game.Services;

/// <summary>Starts attribution and analytics, and reports the app as active at the start and on every resume.</summary>
public sealed class SocialSdkManager : Component, ITrackingConsentListener
{
    static IAttribution Attribution => OutsideServices.Attribution;

    public void OnConsentUndecided() => OutsideServices.Analytics.Initialize();

    public void OnConsentRestricted() => OutsideServices.Analytics.Initialize();

    public void OnConsentDenied() => OutsideServices.Analytics.Initialize();

    public void OnConsentAuthorized() => OutsideServices.Analytics.Initialize();

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        var wasInitialized = Attribution.IsInitialized;
        Activate();
        if (wasInitialized)
            Attribution.SetAdvertiserTracking(true);
    }

    protected override void OnStart()
    {
        // Where consent must be asked for first, its answer starts the analytics instead.
        if (!OperatingSystem.IsIOS())
            OutsideServices.Analytics.Initialize();
    }

    protected override void OnResumed() => Activate();

    static void Activate()
    {
        if (Attribution.IsInitialized)
            Attribution.ActivateApp();
        else
            Attribution.Initialize(Attribution.ActivateApp);
    }
}

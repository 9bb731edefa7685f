namespace Jumpseat.Game.Onboarding;

/// <summary>The sequencer hides the spare trays and their places at every start inside its list; past the guided flight they may hold stock, and come back.</summary>
public sealed class SpareTrays : Component
{
    protected override void OnStart()
    {
        if (OnboardingManager.Instance.IsNeedOnboardingStepsCompleted())
            OnboardingManager.Instance.closeBeforeStartObjects.ForEach(tray => tray.Show());
    }
}

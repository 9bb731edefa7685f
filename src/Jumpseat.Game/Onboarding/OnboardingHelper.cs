namespace Jumpseat.Game.Onboarding;

/// <summary>Tells the pillow step when a requested item has been handed over.</summary>
public sealed class OnboardingHelper : Singleton<OnboardingHelper>
{
    public GivePillowToPassengerTuttorial givePillowToPassengerTuttorial = null!;

    public void OtherRequestCompleted() => givePillowToPassengerTuttorial.NextTutorial();
}

namespace Jumpseat.Game.Onboarding;

/// <summary>Something that stands in the scene for one step, and is cleared away in runs that start after that step.</summary>
public abstract class OnboardingProp : Component
{
    protected abstract Tutorial Step { get; }

    protected override void OnStart() => StartRoutine(ClearAwayIfDone());

    IEnumerator<Wait> ClearAwayIfDone()
    {
        yield return Wait.Seconds(1);

        if (Step.IsCompleted())
            Owner.Destroy();
    }
}

/// <summary>Marks the first product box.</summary>
public sealed class FirstSandwichBox : OnboardingProp
{
    public Tutorial trashTutorial = null!;

    protected override Tutorial Step => trashTutorial;
}

/// <summary>Marks the first dirt spot.</summary>
public sealed class FirstTrash : OnboardingProp
{
    public Tutorial phoneTutorial = null!;

    protected override Tutorial Step => phoneTutorial;
}

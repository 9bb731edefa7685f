/*
 * Load makes a line wait for the one before it while the onboarding lasts, then has the subclass
 * draw its pointer; SetOnboardingCompleted takes the pointer away.
 */
namespace Jumpseat.Game.Flight;

/// <summary>A line that, during the onboarding, appears only in its turn and points at its chore.</summary>
public abstract class GuidedCheckListItem : CheckListItem
{
    protected virtual bool NeedsGuidance => !IsCompleted();

    public override void Load()
    {
        base.Load();

        var isGuided = !OnboardingManager.Instance.IsNeedOnboardingStepsCompleted();
        // With no line before it the comparison is null == false, which fails, so the line shows
        // at once.
        if (isGuided && beforeCheckLisItem?.IsCompleted() == false)
            return;

        Owner.Show();
        if (isGuided && NeedsGuidance)
            ShowGuidance();
    }

    public override void SetOnboardingCompleted()
    {
        base.SetOnboardingCompleted();
        HideGuidance();
    }

    protected abstract void ShowGuidance();

    protected static void HideAll(List<CheckListArrow> arrows)
    {
        foreach (var arrow in arrows)
            arrow.Owner.Hide();
    }
}

namespace Jumpseat.Game.Flight;

/// <summary>Marks an arrow that points a beginner at a chore.</summary>
public sealed class CheckListArrow : Component;

/// <summary>One line of a checklist. Its tick is stored under its object's name.</summary>
public class CheckListItem : Component
{
    public const string KeyPrefix = "CheckListCompleted";

    public Image markImage = null!;
    public ChekcListItemType type;

    /// <summary>During the onboarding, the line that must be done before this one shows.</summary>
    public CheckListItem? beforeCheckLisItem;

    public CheckListItem? nextCheckLisItem;

    string Key => field ??= KeyPrefix + Owner.Name;

    public bool IsCompleted() => Preferences.GetInt(Key) == 1;

    public bool IsOnboardingCompleted() => IsCompleted();

    public void CompletedCheck(bool value)
    {
        markImage.Owner.SetShown(value);
        Preferences.SetInt(Key, value ? 1 : 0);
        if (nextCheckLisItem is not { } next)
            return;

        next.Load();
        if (next.IsCompleted())
            next.nextCheckLisItem?.Load();
    }

    public virtual void Load()
    {
        if (IsCompleted())
            CompletedCheck(true);
    }

    public virtual void SetOnboardingCompleted() => Preferences.SetInt(Key, 1);

    public void Reset()
    {
        Preferences.Delete(Key);
        markImage.Owner.Hide();
        HideGuidance();
    }

    /// <summary>Takes away the arrows of a line that has any.</summary>
    protected virtual void HideGuidance() { }
}

namespace Jumpseat.Game.Flight;

/// <summary>A hinged cabinet door. All of them share one stored state.</summary>
public sealed class Furniture : InteractableObject
{
    public const string OpenKey = "FurnitureIsOpen";

    static readonly Vector3 OpenAngles = new(0, 110, 0);

    public override bool ConditionForFrame() => OnboardingManager.Instance.IsNeedOnboardingStepsCompleted();

    public override void Interact()
    {
        // The interact button also reaches an object whose frame was refused.
        if (!ConditionForFrame())
            return;

        base.Interact();
        var stored = Preferences.GetInt(OpenKey);
        SetDoor(stored == 0);
        Preferences.SetInt(OpenKey, stored == 1 ? 0 : 1);
    }

    public void Load() => SetDoor(Preferences.GetInt(OpenKey) == 1);

    public void SetDoor(bool isOpen)
    {
        Owner.StopTweens();
        Owner.TurnLocalTo(isOpen ? OpenAngles : Vector3.Zero, 2);
    }

    protected override void OnStart() => Load();
}

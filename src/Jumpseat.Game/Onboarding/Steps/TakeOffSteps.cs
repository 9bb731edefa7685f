namespace Jumpseat.Game.Onboarding;

/// <summary>Pick up the phone for the departure announcement.</summary>
public sealed class GoToAnnouncePhoneTutorialForTakeOff : PhoneTutorial
{
    public override void Exit()
    {
        base.Exit();
        Sequencer.CloseHelper();
    }
}

/// <summary>Sit down for take-off. The step shows nothing until the checklist is far enough along.</summary>
public sealed class SitTheSeatForTakeOff : OutlinedTutorial
{
    /// <summary>The ticks that must show first.</summary>
    public List<SceneObject> markObjects = [];

    public bool IsEnter() => markObjects.TrueForAll(static mark => mark.IsActive);

    public override void Enter()
    {
        if (IsEnter())
            base.Enter();
    }

    public override void Do()
    {
        if (IsEnter())
            outlinable.Enabled = true;
    }
}

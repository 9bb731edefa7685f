namespace Jumpseat.Game.Onboarding;

/// <summary>A step that shows a gesture, and is completed one second after the player has first made it.</summary>
public abstract class GestureTutorial : Tutorial
{
    public SceneObject ui = null!;
    public bool isCompleted;

    protected abstract bool IsGestureMade { get; }

    public override void Enter()
    {
        base.Enter();
        ui.Show();
    }

    public override void Do()
    {
        if (IsCompleted() || isCompleted || !IsGestureMade)
            return;

        isCompleted = true;
        StartRoutine(AdvanceSoon());
    }

    public override void Exit()
    {
        base.Exit();
        ui.Hide();
    }

    IEnumerator<Wait> AdvanceSoon()
    {
        yield return Wait.Seconds(1);
        NextTutorial();
    }
}

/// <summary>Walk.</summary>
public sealed class JoystickTutorial : GestureTutorial
{
    public SimulationPlayer? player;

    protected override bool IsGestureMade => player?.CurrentSpeed() > 0;

    protected override void OnStart() => player = SimulationPlayer.Instance;
}

/// <summary>Look around.</summary>
public sealed class RotationTutorial : GestureTutorial
{
    public SimulationRotation? rotation;

    int pressesBefore;

    // A quick drag, or one on a slow frame, is pressed and let go between two looks at the pad.
    protected override bool IsGestureMade => SimulationSceneComponents.Instance.rotationActive || rotation?.Presses > pressesBefore;

    public override void Enter()
    {
        base.Enter();
        pressesBefore = rotation?.Presses ?? 0;
    }
}

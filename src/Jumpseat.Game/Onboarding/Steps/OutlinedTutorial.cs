namespace Jumpseat.Game.Onboarding;

/// <summary>A step that lights the outline of the object to use.</summary>
public abstract class OutlinedTutorial : Tutorial
{
    public Outline outlinable = null!;

    public override void Enter()
    {
        base.Enter();
        outlinable.Enabled = true;
    }

    public override void Exit()
    {
        base.Exit();
        outlinable.Enabled = false;
    }
}

namespace Jumpseat.Game.Onboarding;

/// <summary>See the flight out; the landing completes the step.</summary>
public sealed class WaitForLandingOpenDoorTutorial : Tutorial
{
    /// <summary>Stands in the way until the landing.</summary>
    public SceneObject closeObjectCollider = null!;

    public override void Do() { }

    public override void Exit()
    {
        base.Exit();
        closeObjectCollider.Hide();
    }
}

/// <summary>Open the door to let the passengers out.</summary>
public sealed class OpenDoorTutorialAfterLanding : DoorTutorial;

namespace Jumpseat.Game.Onboarding;

/// <summary>Clean the first dirt spot, which completes the step itself.</summary>
public sealed class CleanDirtTutorial : OutlinedTutorial
{
    public override void Do() { }
}

/// <summary>A step that waits for the cabin door to be open.</summary>
public abstract class DoorTutorial : OutlinedTutorial
{
    public PlaneDoor door = null!;

    public override void Do()
    {
        if (door.isDoorOpen)
            NextTutorial();
    }
}

/// <summary>Open the door for boarding.</summary>
public sealed class OpenDoorTutorial : DoorTutorial;

/// <summary>A step that waits for the phone to be picked up.</summary>
public abstract class PhoneTutorial : OutlinedTutorial
{
    public SceneObject announceCanvas = null!;

    public override void Do()
    {
        if (announceCanvas.IsActive)
            NextTutorial();
    }
}

/// <summary>Pick up the phone for the boarding announcement.</summary>
public sealed class GoToAnnouncePhoneTutorial : PhoneTutorial;

/// <summary>Make the boarding announcement; the end of boarding completes the step.</summary>
public sealed class AnnounceTakeOffTutorial : Tutorial
{
    public SceneObject ui = null!;

    public override void Enter()
    {
        base.Enter();
        ui.Show();
    }

    public override void Do() { }

    public void AnnouncemntMaked() => NextTutorial();

    public override void Exit()
    {
        base.Exit();
        ui.Hide();
        Sequencer.CloseHelper();
    }
}

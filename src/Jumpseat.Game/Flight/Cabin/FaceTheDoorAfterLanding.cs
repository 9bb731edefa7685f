namespace Jumpseat.Game.Flight;

/// <summary>
/// Turns the seated attendant toward the cabin door when the plane has landed, so that standing up faces the next chore.
/// The first landing's lesson makes the same turn itself.
/// </summary>
public sealed class FaceTheDoorAfterLanding : Component
{
    // As long as a lesson waits before it turns the view, so that the landing video has begun.
    const float DelaySeconds = 1.5f;

    public SceneObject door = null!;
    public OpenDoorTutorialAfterLanding lesson = null!;

    GameState? lastPhase;

    protected override void OnFrame()
    {
        var phase = GeneralManager.Instance.currentState;

        // A game that starts in the landing has its attendant standing where the start puts everyone, and is left alone.
        if (lastPhase is { } before && before != phase && phase == GameState.Landing && lesson.IsCompleted())
            CallAfter(DelaySeconds, Turn);
        lastPhase = phase;
    }

    void Turn()
    {
        if (GeneralManager.Instance.currentState == GameState.Landing)
            OnboardingManager.Instance.CharacterRotationToTutorialPoint(true, door);
    }
}

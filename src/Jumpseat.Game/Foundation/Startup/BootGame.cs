namespace Jumpseat.Game.Foundation;

/// <summary>Sets the frame rate and multi-touch, then loads the scene after the boot scene.</summary>
public sealed class BootGame : Component
{
    public float timeout = 5;

    protected override void OnStart()
    {
        Display.TargetFrameRate = 60;
        Display.MultiTouch = true;
        StartRoutine(LoadGameSceneAsync());
    }

    public IEnumerator<Wait> LoadGameSceneAsync()
    {
        yield return Wait.EndOfFrame;

        var load = Scenes.Load(Scenes.ActiveIndex + 1);
        while (!load.IsDone)
            yield return Wait.EndOfFrame;
    }
}

namespace Jumpseat.Game.Foundation;

/// <summary>A loader for the boot scene that stays alive, and starts the analytics service.</summary>
public sealed class LevelManager : Component
{
    const int GameSceneIndex = 1;

    public int level;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        StartRoutine(LoadLevel());
    }

    protected override void OnStart() => OutsideServices.Analytics.Initialize();

    public IEnumerator<Wait> LoadLevel()
    {
        yield return Wait.Seconds(1);

        var load = Scenes.Load(GameSceneIndex);
        while (!load.IsDone)
            yield return Wait.NextFrame;
    }

    public void LoadNextLevel() { }

    public void LoadSameLevel() { }
}

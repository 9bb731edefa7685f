namespace Jumpseat.Content;

public static class SceneList
{
    /// <summary>The scenes by build index.</summary>
    public static readonly IReadOnlyList<Action<SceneObject>> All = [Startup.BuildBootScene, GameScene.Build];
}

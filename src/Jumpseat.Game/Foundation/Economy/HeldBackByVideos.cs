namespace Jumpseat.Game.Foundation;

/// <summary>
/// Keeps the level-up panel out of sight while the take-off or the landing plays: a level is mostly reached with the
/// press that starts one, and the panel would hide it. The panel shows as soon as the video has ended.
/// </summary>
public sealed class HeldBackByVideos(StarLevelPanel panel, SceneObject[] videos) : Component
{
    protected override void AfterFrame()
    {
        var isPlaying = Array.Exists(videos, static video => video.IsActive);
        panel.Owner.Parent!.SetShown(!isPlaying);
    }
}

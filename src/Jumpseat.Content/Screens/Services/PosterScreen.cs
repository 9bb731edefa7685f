namespace Jumpseat.Content;

/// <summary>The full-screen advert, hidden at first.</summary>
public sealed record PosterScreen(SceneObject Root, List<SceneObject> Destinations, Button Close)
{
    public static PosterScreen Build(SceneObject screen)
    {
        var root = screen.Panel("Advert", Place.Fill(), Theme.Navy, blocks: true, radius: 0).Owner.Hidden();
        root.Text("Advertisement · the game is paused", Place.Center(900, 60), Theme.WarmWhite);
        return new PosterScreen(root, [], root.TextButton("Close", Place.TopRight(240, Theme.ButtonHeight, Theme.Wide, Theme.Wide), Theme.WarmWhite, Key.Escape));
    }
}

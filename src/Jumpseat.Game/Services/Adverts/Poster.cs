/*
 * Covers the screen and holds the world until the close button is pressed, then tells whoever
 * opened it.
 */
namespace Jumpseat.Game.Services;

/// <summary>A full-screen travel poster, one destination after another. The game stands still until it is closed.</summary>
public sealed class Poster : Singleton<Poster>
{
    public SceneObject screen = null!;
    public List<SceneObject> destinations = [];
    public Button closeButton = null!;

    Action? whenClosed;
    int shownCount;

    public void Open(Action whenClosed)
    {
        this.whenClosed = whenClosed;
        // The remainder starts the list over: with 3 destinations, the fourth opening has a count
        // of 3, and 3 % 3 shows index 0.
        foreach (var (index, destination) in destinations.Index())
            destination.SetShown(index == shownCount % destinations.Count);
        shownCount++;

        screen.Show();
        World.Current.IsHeld = true;
    }

    public void Close()
    {
        screen.Hide();
        World.Current.IsHeld = false;
        (var callback, whenClosed) = (whenClosed, null);
        // The field is already empty here, so a callback may open the poster again without losing
        // its new callback.
        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        closeButton.Clicked.Add(Close);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Closing releases the world and still answers the opener.
        if (whenClosed != null)
            Close();
    }
}

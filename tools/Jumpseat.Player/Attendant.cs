namespace Jumpseat.Player;

/// <summary>
/// The scripted player. It reads the scene to find its way, but acts through key and pointer events alone. Every call
/// runs the game until the deed is done, and throws a <see cref="StuckException"/> where it cannot be.
/// </summary>
public sealed partial class Attendant(GameRun game)
{
    StarLevelPanel? levelUp;
    SceneObject? levelUpScene;
    bool isDismissing;

    public GameRun Game => game;

    /// <summary>Cleared to play with the left button alone, as a finger would.</summary>
    public bool UsesKeyboard { get; set; } = true;

    /// <summary>Cleared to leave the poster and the level-up panel standing when they pop up.</summary>
    public bool DismissesPopups { get; set; } = true;

    /// <summary>Asked in every frame for the seconds to take the hands off the controls, as one who stops to read.</summary>
    public Func<float>? PausesFor { get; set; }

    InputRouter Input => game.World.Input;
    UiSurface Ui => game.World.Ui;

    public void Wait(float seconds)
    {
        for (var end = Clock.Now + seconds; Clock.Now < end && (DismissesPopups || !game.World.IsHeld);)
            Step();
    }

    public void WaitUntil(Func<bool> isSo, float timeout = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(isSo))] string what = "")
    {
        if (!TryWaitUntil(isSo, timeout))
            throw Stuck($"Waited {timeout} s in vain for {what}");
    }

    public bool TryWaitUntil(Func<bool> isSo, float timeout)
    {
        for (var waited = 0f; !isSo(); waited += game.FrameSeconds)
        {
            if (waited > timeout)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Runs a frame.</summary>
    /// <returns>Whether there was a pause or a popup to close, for which every key and button was let go.</returns>
    public bool Step()
    {
        game.Step();
        if (PausesFor?.Invoke() is > 0 and var seconds)
        {
            LetGo();
            game.Run(seconds);
            return true;
        }

        if (!DismissesPopups || isDismissing || PopupButton() == null)
            return false;

        LetGo();
        isDismissing = true;
        try
        {
            while (PopupButton() is { } button)
                ClickAt(button.Owner.Rect!.OnScreen.Center);
        }
        finally
        {
            isDismissing = false;
        }

        return true;
    }

    /// <summary>Releases every key and button.</summary>
    public void LetGo()
    {
        foreach (var key in Enum.GetValues<Key>())
            Input.KeyUp(key);
        Input.Release(PointerButton.Left);
        Input.Release(PointerButton.Right);
    }

    public StuckException Stuck(string what)
    {
        var errors = game.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).Distinct().TakeLast(3);
        var (state, step) = ((GameState)Preferences.GetInt("GameState"), Preferences.GetInt("CurrentTutorialIndex"));
        return new StuckException($"{what}. At {Clock.Now:F1} s, {state}, step {step}, standing at {Body.Position:F2}.\n{string.Join('\n', errors)}");
    }

    Button? PopupButton()
    {
        if (Poster.Instance.OrNull() is { screen.IsActive: true } poster)
            return poster.closeButton;

        if (levelUpScene != Scenes.Root)
            (levelUpScene, levelUp) = (Scenes.Root, game.All<StarLevelPanel>().FirstOrDefault());
        return levelUp != null && Ui.Reaches(levelUp.noButton.Owner) ? levelUp.noButton : null;
    }
}

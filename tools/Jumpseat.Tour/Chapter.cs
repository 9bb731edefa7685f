namespace Jumpseat.Tour;

/// <summary>One stretch of the tour: a game that is played, with pictures on the way. Every subclass is part of the tour.</summary>
public abstract class Chapter
{
    GameWindow window = null!;
    string folder = "";
    int shots;

    /// <summary>The class's name without its ending, in lower case.</summary>
    public string Name => GetType().Name.Replace(nameof(Chapter), "").ToLowerInvariant();

    protected GameRun Game { get; private set; } = null!;
    protected Attendant Player => Game.Player;

    /// <summary>The scene to boot into, where it is not the airplane.</summary>
    protected virtual Action<SceneObject>? Scene => null;

    /// <summary>Plays the chapter, drawing every so many frames; returns what went wrong.</summary>
    public List<string> Run(GameWindow window, string folder, int drawEvery)
    {
        (this.window, this.folder) = (window, folder);
        using var game = Game = new GameRun(Prepare, gameScene: Scene);
        game.Stepped += () =>
        {
            if (Clock.Frame % drawEvery == 1 % drawEvery)
                window.Draw(game.World);
        };

        List<string> problems = [];
        try
        {
            Boot();
            Play();
        }
        catch (StuckException stuck)
        {
            problems.Add(stuck.Message);
            Shot("stuck");
        }

        return [.. problems.Concat(game.Logged.Where(IsUnexpected).Select(entry => entry.Message)).Distinct()];
    }

    /// <summary>The saved game that the chapter starts from.</summary>
    protected virtual void Prepare(PreferenceStore saved) => SavedGames.PastGuidance(saved);

    protected virtual void Boot() => Game.Boot();

    protected abstract void Play();

    protected virtual bool IsUnexpected(LogEntry entry) => entry.Level == LogLevel.Error;

    protected void Shot(string name)
    {
        var path = Path.Combine(folder, $"{Name}-{++shots:00}-{name}.png");
        window.Draw(Game.World);
        window.SaveScreenshot(path);
        Console.WriteLine(path);
    }

    /// <summary>Walks to a place, looks at a point and takes a picture.</summary>
    protected void Shot(string name, Vector3 from, Vector3 at)
    {
        Player.WalkTo(from);
        Player.LookAt(at);
        Shot(name);
    }
}

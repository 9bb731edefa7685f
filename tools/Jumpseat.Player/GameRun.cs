namespace Jumpseat.Player;

/// <summary>The real game on a driven clock, in a data folder of its own that lasts through restarts.</summary>
public class GameRun : IDisposable
{
    readonly IReadOnlyList<Action<SceneObject>> scenes;
    readonly Disk? disk;
    readonly bool writesInBackground;
    int seed;

    /// <param name="saved">Fills the preference store before the first frame; see <see cref="SavedGames"/>.</param>
    /// <param name="gameScene">Another scene to boot into, in place of the airplane.</param>
    /// <param name="disk">Where the data folder lies, such as a <see cref="PowerCutDisk"/>.</param>
    /// <param name="writesInBackground">Whether the disk is left to another thread, as in the window.</param>
    public GameRun(Action<PreferenceStore>? saved = null, int seed = 1, Action<SceneObject>? gameScene = null, Disk? disk = null, bool writesInBackground = false)
    {
        (this.seed, this.disk, this.writesInBackground) = (seed, disk, writesInBackground);
        scenes = gameScene == null ? SceneList.All : [SceneList.All[0], gameScene];
        Player = new Attendant(this);
        World = Launch();
        saved?.Invoke(World.Preferences);
        World.Preferences.Flush();
    }

    public World World { get; private set; }
    public Attendant Player { get; }
    public string DataPath { get; } = Directory.CreateTempSubdirectory("jumpseat-").FullName;

    /// <summary>Everything logged since the first launch.</summary>
    public List<LogEntry> Logged { get; } = [];

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Raised after every frame: to draw it, to watch it, or to throw the script out of it.</summary>
    public event Action? Stepped;

    public void Step()
    {
        World.Step(FrameSeconds);
        Stepped?.Invoke();
    }

    /// <summary>Lets time pass with nobody at the controls. <see cref="Attendant.Wait"/> also closes what pops up.</summary>
    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Runs until the loading screen has gone.</summary>
    public void Boot()
    {
        while (World.Scenes.ActiveIndex != 1)
            Step();

        var loaders = All<SceneLoader>();
        while (loaders.Exists(loader => loader.IsRunning))
            Step();
    }

    /// <summary>Quits in good order and boots again.</summary>
    public void Restart(TimeSpan closedFor = default, Action? whileClosed = null)
    {
        World.Quit();
        Kill(closedFor, whileClosed);
    }

    /// <summary>Ends the game between two frames without warning it, and boots again.</summary>
    public void Kill(TimeSpan closedFor = default, Action? whileClosed = null)
    {
        var (wallTime, window) = (World.Clock.WallTime, World.Display.Size * World.Display.PixelsPerUnit);

        // A killed process takes its disk thread with it. Here the thread would go on writing into the next start, so it is
        // let finish: a test that wants it stopped in mid-write cuts the power of a PowerCutDisk at that step.
        World.Files.AwaitDisk();
        World.Dispose();
        whileClosed?.Invoke();

        World = Launch();
        World.Clock.WallTime = wallTime + closedFor;
        World.Display.Resize((int)MathF.Round(window.X), (int)MathF.Round(window.Y));
        Boot();
    }

    /// <summary>The first component of a kind, hidden or not, that fits a description.</summary>
    public T Find<T>(Func<T, bool>? fits = null) where T : class =>
        All<T>().FirstOrDefault(fits ?? (_ => true)) ?? throw new StuckException($"There is no such {typeof(T).Name}.");

    public List<T> All<T>() where T : class => World.Scenes.FindAll<T>();

    /// <summary>Whether a text that holds the given one can be seen on a screen or a sign.</summary>
    public bool Shows(string text) =>
        World.Ui.Graphics.Exists(drawn => drawn is { Tint.A: > 0, Graphic: Label label } && label.Text.Contains(text, StringComparison.Ordinal));

    public virtual void Dispose()
    {
        World.Files.AwaitDisk();
        World.Dispose();
        Directory.Delete(DataPath, recursive: true);
        GC.SuppressFinalize(this);
    }

    World Launch() => new(new WorldSetup(scenes, DataPath, seed++, LogSink: Logged.Add, Disk: disk, WritesInBackground: writesInBackground));
}

/// <summary>The scripted player could not do what it set out to do.</summary>
public sealed class StuckException(string message) : Exception(message);

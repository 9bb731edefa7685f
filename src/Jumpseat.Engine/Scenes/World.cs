namespace Jumpseat.Engine;

/// <summary>What a host decides before a game starts.</summary>
/// <param name="Scenes">By build index, the functions that fill an empty scene.</param>
/// <param name="WallClock">The real local time; without one, the wall clock is driven by the frames.</param>
/// <param name="Disk">Where the data folder is; without one, the machine's own file system.</param>
/// <param name="WritesInBackground">Whether saving is left to another thread, so that a slow disk never holds up a frame.</param>
public sealed record WorldSetup(
    IReadOnlyList<Action<SceneObject>> Scenes,
    string DataPath,
    int Seed,
    Func<DateTime>? WallClock = null,
    Action<LogEntry>? LogSink = null,
    Disk? Disk = null,
    bool WritesInBackground = false);

/// <summary>One running game. It needs no window: a host feeds it input, steps it and draws what it finds.</summary>
public sealed class World : IDisposable
{
    // One world to a thread lets tests and soak runs play several games side by side.
    [ThreadStatic] static World? current;

    public World(WorldSetup setup)
    {
        current = this;
        Log = new GameLog(setup.LogSink);
        Clock = new GameClock(setup.WallClock);
        Chance = new Dice(setup.Seed);
        Files = new DataFolder(setup.DataPath, Log, setup.Disk, setup.WritesInBackground);
        Preferences = new PreferenceStore(Files);
        Scenes = new SceneStack(setup.Scenes);
    }

    public static World Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public GameLog Log { get; }
    public GameClock Clock { get; }
    public Dice Chance { get; }
    public DataFolder Files { get; }
    public PreferenceStore Preferences { get; }
    public SceneStack Scenes { get; }
    public GameDisplay Display { get; } = new();
    public Viewpoint View { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public UiSurface Ui { get; } = new();
    public InputRouter Input { get; } = new();

    /// <summary>Holds the game still under a full-screen interruption; input and screens go on.</summary>
    public bool IsHeld { get; set; }

    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal List<object?> Locals { get; } = [];

    /// <summary>Routines, delayed calls and tweens in progress; a count that keeps growing is a leak.</summary>
    public int PendingWork => Routines.Count + Tweens.Count;

    /// <summary>Runs one frame that lasts the given real time.</summary>
    public void Step(float seconds)
    {
        current = this;
        Scenes.ApplyPendingLoad();
        Clock.Advance(seconds, IsHeld);
        Lifecycle.RunStarts();
        Input.Dispatch();

        if (!IsHeld)
            Simulate();

        Lifecycle.RunDestructions();
        View.Follow(Clock.Delta);
        Ui.Refresh();
        Files.Settle(seconds);
        Preferences.EndFrame(seconds);
        Files.EndFrame();
    }

    void Simulate()
    {
        FollowConstraint.ApplyAll();
        Physics.Advance(Clock.Delta);
        Lifecycle.RunStarts();
        Lifecycle.RunFrame();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Clock.Delta);
        Lifecycle.RunStarts();
        FollowConstraint.ApplyAll();
        Lifecycle.RunAfterFrame();
        Routines.Resume(endOfFrame: true);
    }

    /// <summary>The app has gone to the background.</summary>
    public void Pause()
    {
        Input.ReleaseAll();
        Announce(ComponentStep.Pause);
    }

    public void Resume() => Announce(ComponentStep.Resume);

    /// <summary>
    /// The orderly end, after which <see cref="DataFolder.Unsaved"/> says whether everything reached the disk. Disposing
    /// without it is what a crash looks like to the saved game.
    /// </summary>
    public void Quit() => Announce(ComponentStep.Quit);

    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    void Announce(ComponentStep step)
    {
        current = this;
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Run(step);
        }

        Preferences.WriteChanges();
        Files.WriteAll();
    }
}

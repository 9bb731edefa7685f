namespace Jumpseat.Tests;

/// <summary>The engine alone, with a scene of the test's own.</summary>
sealed class BareWorld : IDisposable
{
    readonly Action<SceneObject> scene;
    readonly Disk? disk;
    readonly bool writesInBackground;

    public BareWorld(Action<SceneObject>? scene = null, Disk? disk = null, bool writesInBackground = false)
    {
        (this.scene, this.disk, this.writesInBackground) = (scene ?? (_ => { }), disk, writesInBackground);
        World = Launch();
    }

    public World World { get; private set; }
    public string DataPath { get; } = Directory.CreateTempSubdirectory("jumpseat-").FullName;
    public List<string> Errors { get; } = [];

    public void Run(float seconds = 0.02f)
    {
        for (var frames = MathF.Round(seconds / 0.02f); frames > 0; frames--)
            World.Step(0.02f);
    }

    /// <summary>Starts again without an orderly end.</summary>
    public void Kill() => World = Launch();

    /// <summary>Starts again from what a power cut has left on the disk.</summary>
    public void CutPower(PowerCutDisk disk)
    {
        disk.Cut();
        disk.Restore();
        Kill();
    }

    /// <summary>Starts again without an orderly end, and with whatever the disk had been told before it.</summary>
    public void Kill(PowerCutDisk disk)
    {
        disk.Reconnect();
        Kill();
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(DataPath, recursive: true);
    }

    World Launch()
    {
        var world = new World(new WorldSetup([scene], DataPath, Seed: 1, LogSink: entry => Errors.Add(entry.Message), Disk: disk, WritesInBackground: writesInBackground));
        world.Step(0.02f);
        return world;
    }
}

/// <summary>Writes down each step that it is called for.</summary>
sealed class Witness(string name, List<string> heard, int order = 0) : Component, IPointerTarget
{
    public Action? EachFrame { get; init; }
    public override int CreationOrder => order;
    public override int StartOrder => -order;

    public void Hear() => Hear("signal");

    public void OnPointerDown(PointerEvent pointer) => Hear("down");

    public void OnPointerUp(PointerEvent pointer) => Hear("up");

    protected override void OnCreate() => Hear("create");

    protected override void OnStart() => Hear("start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnPressed() => Hear("pressed");

    void Hear(string step) => heard.Add($"{name} {step}");
}

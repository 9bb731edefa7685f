using System.Diagnostics;

namespace Jumpseat.Desktop;

/// <summary>Runs a world in a window in real time, until the player or the system ends it.</summary>
sealed class GameLoop(World world, GameWindow window, Speakers speakers, QuitSignals signals)
{
    /// <summary>How the line begins that tells the console that the first frame is on the screen.</summary>
    public const string FirstFrameNotice = "Jumpseat is running";

    /// <summary>The line that tells it when the scene is first seen with nothing in front of it, loading screens gone.</summary>
    public const string FirstViewNotice = "The scene is in view";

    const int MinimisedMilliseconds = 50;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrameStart;
    double nextFrameDue;
    bool hasShownView;

    bool IsOver => window.IsAskedToClose || signals.WasHeard;
    double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        try
        {
            while (!IsOver)
            {
                RunFrame();
                if (window.IsMinimised)
                    WaitWhileMinimised();
            }
        }
        finally
        {
            world.Quit();
        }
    }

    void RunFrame()
    {
        var start = Now;
        window.ReadInput(world);
        world.Step((float)(start - lastFrameStart));
        lastFrameStart = start;

        speakers.Follow();
        var isViewShown = window.Draw(world);
        if (world.Clock.Frame == 1)
            Console.WriteLine($"{FirstFrameNotice}, and saves to {world.Files.Path}");
        if (isViewShown && !hasShownView)
            Console.WriteLine(FirstViewNotice);
        hasShownView |= isViewShown;

        WaitForNextFrame();
    }

    void WaitForNextFrame()
    {
        if (world.Display.TargetFrameRate <= 0)
            return;

        // Counting from when a frame was due, not from when it came, keeps the rate true although sleep is coarse.
        var period = 1.0 / world.Display.TargetFrameRate;
        nextFrameDue = Math.Max(nextFrameDue + period, Now - period);
        if (nextFrameDue - Now is > 0 and var rest)
            Thread.Sleep(TimeSpan.FromSeconds(rest));
    }

    void WaitWhileMinimised()
    {
        world.Pause();
        speakers.IsPaused = true;
        while (window.IsMinimised && !IsOver)
        {
            Thread.Sleep(MinimisedMilliseconds);
            window.ReadInput(world);
        }

        speakers.IsPaused = false;
        world.Resume();
        lastFrameStart = Now;
    }
}

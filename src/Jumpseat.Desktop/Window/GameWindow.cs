using Raylib_cs;

namespace Jumpseat.Desktop;

/// <summary>The window: it draws a world and feeds it the keyboard and the mouse. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    readonly FrameRenderer renderer = new();
    World? lastDrawn;

    GameWindow() { }

    static int Width => Math.Max(1, Raylib.GetRenderWidth());
    static int Height => Math.Max(1, Raylib.GetRenderHeight());

    public static GameWindow Open(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, "Jumpseat");
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);

        // The window system answers in its own time, and the driver follows only after a frame at the new size.
        for (int tries = 0, framesAtSize = 0; tries < 100 && framesAtSize < 2; tries++)
        {
            Raylib.WaitTime(0.005);
            Raylib.PollInputEvents();
            Raylib.SwapScreenBuffer();
            framesAtSize += Raylib.GetScreenWidth() == width && Raylib.GetScreenHeight() == height ? 1 : 0;
        }

        lastDrawn?.Display.Resize(Width, Height);
    }

    /// <summary>Hands the world what the player has done since the last call, for its next step.</summary>
    public void ReadInput(World world)
    {
        Raylib.PollInputEvents();
        world.Display.Resize(Width, Height);
    }

    /// <summary>Shows the world as its last step left it.</summary>
    public void Draw(World world)
    {
        Render(world);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Saves a PNG of the world that was drawn last, as it stands now.</summary>
    public void SaveScreenshot(string path)
    {
        Render(lastDrawn ?? throw new InvalidOperationException("Nothing has been drawn yet."));
        Screenshot.Save(path, Width, Height);
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    void Render(World world)
    {
        lastDrawn = world;
        world.Display.Resize(Width, Height);
        world.Ui.Refresh();
        renderer.Draw(Width, Height);
    }
}

using Raylib_cs;

namespace Jumpseat.Desktop;

/// <summary>The window: it draws a world and feeds it the keyboard and the mouse. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    public const int SmallestWidth = 960, SmallestHeight = 540;
    const int IconSize = 128;

    readonly FrameRenderer renderer = new();
    readonly Keyboard keyboard = new();
    readonly Mouse mouse = new();
    World? lastDrawn;
    bool wasFocused;

    GameWindow() { }

    public bool IsAskedToClose => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    static int Width => Math.Max(1, Raylib.GetRenderWidth());
    static int Height => Math.Max(1, Raylib.GetRenderHeight());

    /// <summary>Where no window can be had, the process ends with a line that says so.</summary>
    public static GameWindow Open(int width, int height)
    {
        LibraryLog.Listen();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, "Jumpseat");
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    /// <summary>From now on a frame is shown only between two refreshes of the monitor, so that it never tears.</summary>
    public void KeepInStepWithMonitor() => Raylib.SetWindowState(ConfigFlags.VSyncHint);

    public unsafe void SetIcon(Sprite icon)
    {
        using var bitmap = SvgArt.Rasterise(icon, IconSize, IconSize);
        var pixels = (void*)bitmap.GetPixels();
        Raylib.SetWindowIcon(new Raylib_cs.Image { Data = pixels, Width = IconSize, Height = IconSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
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
        if (!IsMinimised)
            world.Display.Resize(Width, Height);

        keyboard.Read(world.Input);
        mouse.Read(world.Input);

        bool isFocused = Raylib.IsWindowFocused();
        if (wasFocused && !isFocused)
        {
            mouse.EndDrag();
            world.Input.ReleaseAll();
        }

        wasFocused = isFocused;
    }

    /// <summary>Shows the world as its last step left it.</summary>
    /// <returns>Whether its view is on the screen, and not only a screen that covers it.</returns>
    public bool Draw(World world)
    {
        var isViewShown = Render(world);
        Raylib.SwapScreenBuffer();
        return isViewShown;
    }

    /// <summary>Saves a PNG of the world that was drawn last, as it stands now.</summary>
    public void SaveScreenshot(string path)
    {
        Render(lastDrawn ?? throw new InvalidOperationException("Nothing has been drawn yet."));
        Screenshot.Save(path, Width, Height);
    }

    /// <summary>The world that was drawn last, drawn again as it stands now.</summary>
    internal SkiaSharp.SKBitmap TakePicture()
    {
        Render(lastDrawn ?? throw new InvalidOperationException("Nothing has been drawn yet."));
        return Screenshot.Read(Width, Height);
    }

    /// <summary>Whether the view's solid things are drawn in strips, on several threads at once, where the driver gains by it.</summary>
    internal bool DrawsInStrips { get => renderer.Splits; set => renderer.Splits = value; }

    /// <summary>How many strips of the view threads of their own have drawn; a busy machine may leave them to the window's.</summary>
    internal int StripsDrawnApart => renderer.StripsDrawnApart;

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    bool Render(World world)
    {
        var laidOutFor = world.Display.Size;
        world.Display.Resize(Width, Height);
        if (world.Display.Size != laidOutFor)
            world.Ui.Refresh();

        lastDrawn = world;
        return renderer.Draw(Width, Height);
    }
}

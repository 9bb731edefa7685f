using Raylib_cs;

namespace Jumpseat.Desktop;

/// <summary>The system's cursor and buttons, as the window hears of them. Places are in the window's pixels, from its top left.</summary>
interface ICursor
{
    Vector2 Position { get; }
    Vector2 WindowSize { get; }

    /// <summary>The monitor that the window is on, where the system stops the cursor, in the window's pixels.</summary>
    Area Monitor { get; }

    bool IsWindowFocused { get; }

    /// <summary>Notches of the wheel in this frame; positive is up.</summary>
    float Wheel { get; }

    void Put(Vector2 position);

    /// <summary>Adds the presses and releases that are not yet in the queue.</summary>
    void ReadButtons(Queue<ButtonChange> changes);
}

sealed class WindowCursor : ICursor
{
    readonly bool hearsEveryChange;

    /// <param name="changes">Filled as the window hears of each press and release, where it can be.</param>
    public WindowCursor(Queue<ButtonChange> changes) => hearsEveryChange = X11Buttons.TryListen(changes);

    public Vector2 Position => Raylib.GetMousePosition();
    public Vector2 WindowSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    public bool IsWindowFocused => Raylib.IsWindowFocused();
    public float Wheel => Raylib.GetMouseWheelMoveV().Y;

    public Area Monitor
    {
        get
        {
            var monitor = Raylib.GetCurrentMonitor();
            var corner = Raylib.GetMonitorPosition(monitor) - Raylib.GetWindowPosition();
            return new Area(corner, corner + new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)));
        }
    }

    public void Put(Vector2 position) => Raylib.SetMousePosition((int)position.X, (int)position.Y);

    public void ReadButtons(Queue<ButtonChange> changes)
    {
        if (hearsEveryChange)
            return;

        Poll(MouseButton.Left, PointerButton.Left, changes);
        Poll(MouseButton.Right, PointerButton.Right, changes);
    }

    static void Poll(MouseButton physical, PointerButton button, Queue<ButtonChange> changes)
    {
        if (Raylib.IsMouseButtonPressed(physical) || Raylib.IsMouseButtonReleased(physical))
            changes.Enqueue(new ButtonChange(button, Raylib.IsMouseButtonDown(physical), Raylib.GetMousePosition()));
    }
}

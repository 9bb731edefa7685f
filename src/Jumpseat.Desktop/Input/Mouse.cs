using Raylib_cs;

namespace Jumpseat.Desktop;

/// <param name="Position">In the window's pixels, from its top left.</param>
readonly record struct ButtonChange(PointerButton Button, bool IsDown, Vector2 Position);

/// <summary>Passes the pointer, its buttons and its wheel on to a game. A drag with the right button never meets an edge.</summary>
sealed class Mouse
{
    const float MonitorMargin = 4;

    readonly Queue<ButtonChange> changes = [];
    readonly bool hearsEveryChange;
    Vector2 lastSent;
    Vector2? dragStart;

    // How far the cursor has been carried back during this drag.
    Vector2 carried;

    public Mouse() => hearsEveryChange = X11Buttons.TryListen(changes);

    static Vector2 WindowSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Read(InputRouter input)
    {
        if (!hearsEveryChange)
        {
            Poll(MouseButton.Left, PointerButton.Left);
            Poll(MouseButton.Right, PointerButton.Right);
        }

        // What follows a press waits for the next frame, so that even the shortest click is down for one.
        while (changes.TryDequeue(out var change))
        {
            Apply(change, input);
            if (change.IsDown)
                return;
        }

        MoveTo(Raylib.GetMousePosition(), input);
        if (dragStart != null)
            KeepOffMonitorEdge();
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            input.Scroll(notches);
    }

    public void EndDrag()
    {
        if (dragStart is not { } start)
            return;

        if (carried != Vector2.Zero || !new Area(Vector2.Zero, WindowSize).Contains(lastSent))
            Raylib.SetMousePosition((int)start.X, (int)start.Y);
        (dragStart, carried) = (null, Vector2.Zero);
    }

    void Poll(MouseButton physical, PointerButton button)
    {
        if (Raylib.IsMouseButtonPressed(physical) || Raylib.IsMouseButtonReleased(physical))
            changes.Enqueue(new ButtonChange(button, Raylib.IsMouseButtonDown(physical), Raylib.GetMousePosition()));
    }

    void Apply(ButtonChange change, InputRouter input)
    {
        MoveTo(change.Position, input);
        if (change.IsDown)
            input.Press(change.Button);
        else
            input.Release(change.Button);

        // The cursor stays visible: hiding it would end the grab by which the window hears of moves outside it.
        if (change is { Button: PointerButton.Right, IsDown: true })
            dragStart = change.Position;
        else if (change.Button == PointerButton.Right)
            EndDrag();
    }

    void MoveTo(Vector2 cursor, InputRouter input)
    {
        if (cursor + carried == lastSent)
            return;

        lastSent = cursor + carried;
        var share = lastSent / WindowSize;
        input.MovePointer(new Vector2(share.X, 1 - share.Y) * Display.Size);
    }

    /// <summary>The system follows a drag out of the window, but stops it at the monitor's edge.</summary>
    void KeepOffMonitorEdge()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var size = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var corner = Raylib.GetMonitorPosition(monitor) - Raylib.GetWindowPosition();
        var free = new Area(corner + new Vector2(MonitorMargin), corner + size - new Vector2(MonitorMargin));
        var cursor = Raylib.GetMousePosition();
        if (free.Contains(cursor) || !Raylib.IsWindowFocused())
            return;

        var middle = Vector2.Round(free.Within(new Area(Vector2.Zero, WindowSize)).Center);
        Raylib.SetMousePosition((int)middle.X, (int)middle.Y);
        carried += cursor - middle;
    }
}

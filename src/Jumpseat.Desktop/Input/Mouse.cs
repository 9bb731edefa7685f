namespace Jumpseat.Desktop;

/// <param name="Position">In the window's pixels, from its top left.</param>
readonly record struct ButtonChange(PointerButton Button, bool IsDown, Vector2 Position);

/// <summary>Passes the pointer, its buttons and its wheel on to a game. A mouse that drags with the right button never meets an edge.</summary>
sealed class Mouse
{
    readonly Queue<ButtonChange> changes;
    readonly ICursor cursor;
    readonly EdgeCarry carry = new();
    Vector2 lastSent;
    Vector2? dragStart;

    public Mouse()
    {
        changes = [];
        cursor = new WindowCursor(changes);
    }

    /// <param name="changes">The queue that the cursor fills with presses and releases.</param>
    internal Mouse(ICursor cursor, Queue<ButtonChange> changes) => (this.cursor, this.changes) = (cursor, changes);

    public void Read(InputRouter input)
    {
        cursor.ReadButtons(changes);

        // What follows a press waits for the next frame, so that even the shortest click is down for one.
        while (changes.TryDequeue(out var change))
        {
            Apply(change, input);
            if (change.IsDown)
                return;
        }

        MoveTo(cursor.Position, input);
        if (dragStart != null)
            KeepOffMonitorEdge();
        if (cursor.Wheel is not 0 and var notches)
            input.Scroll(notches);
    }

    public void EndDrag() => EndDrag(cursor.Position);

    void EndDrag(Vector2 endedAt)
    {
        if (dragStart is not { } start)
            return;

        // The cursor goes back to where the drag began, unless it has gone on since, or a press waits: that would move them.
        var isStill = changes.Count == 0 && cursor.Position == endedAt;
        if (isStill && (carry.HasCarried || !new Area(Vector2.Zero, cursor.WindowSize).Contains(lastSent)))
            cursor.Put(start);
        dragStart = null;
        carry.End();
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
        {
            dragStart = change.Position;
            carry.Begin(change.Position);
        }
        else if (change.Button == PointerButton.Right)
        {
            EndDrag(change.Position);
        }
    }

    void MoveTo(Vector2 position, InputRouter input)
    {
        var place = carry.Place(position);
        if (place == lastSent)
            return;

        lastSent = place;
        var share = place / cursor.WindowSize;
        input.MovePointer(new Vector2(share.X, 1 - share.Y) * Display.Size);
    }

    /// <summary>The system follows a drag out of the window, but stops it at the monitor's edge.</summary>
    void KeepOffMonitorEdge()
    {
        if (!cursor.IsWindowFocused)
            return;

        if (carry.Carry(cursor.Position, cursor.Monitor, new Area(Vector2.Zero, cursor.WindowSize)) is { } middle)
            cursor.Put(middle);
    }
}

namespace Jumpseat.Desktop;

/// <summary>
/// Carries a drag on where the system stops the cursor, at the monitor's edge: the cursor is put back in the window, and
/// how far it was put is added to every place after. A mouse moves on from where the cursor was put, but a tablet, a
/// touch screen or a tool that sets the cursor's place goes on where it points, so the first move after a carry shows
/// which of the two is dragging; for the second, the carry is taken back and not made again in that drag.
/// </summary>
sealed class EdgeCarry
{
    const float MonitorMargin = 4;

    Vector2 carried;
    Vector2 lastCursor;
    (Vector2 From, Vector2 To)? unconfirmed;
    bool setsPlaces;

    public bool HasCarried => carried != Vector2.Zero;

    public void Begin(Vector2 cursor)
    {
        End();
        lastCursor = cursor;
    }

    public void End() => (carried, unconfirmed, setsPlaces) = (Vector2.Zero, null, false);

    /// <summary>Where the drag is, for the cursor at this place.</summary>
    public Vector2 Place(Vector2 cursor)
    {
        if (unconfirmed is { } carry && cursor != carry.To)
        {
            if (Vector2.DistanceSquared(cursor, carry.From) < Vector2.DistanceSquared(cursor, carry.To))
                (carried, setsPlaces) = (carried - (carry.From - carry.To), true);
            unconfirmed = null;
        }

        return cursor + carried;
    }

    /// <returns>Where to put the cursor, once it has been moved into the monitor's edge.</returns>
    public Vector2? Carry(Vector2 cursor, Area monitor, Area window)
    {
        var hasMoved = cursor != lastCursor;
        lastCursor = cursor;

        // A cursor that only stands at the edge, as after a press there, is not being pushed past it.
        var free = new Area(monitor.Min + new Vector2(MonitorMargin), monitor.Max - new Vector2(MonitorMargin));
        if (setsPlaces || unconfirmed != null || !hasMoved || free.Contains(cursor))
            return null;

        var middle = Vector2.Round(free.Within(window).Center);
        carried += cursor - middle;
        unconfirmed = (cursor, middle);
        lastCursor = middle;
        return middle;
    }
}

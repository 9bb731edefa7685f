namespace Jumpseat.Player;

/// <summary>Where the player's body fits right now, cell by cell, for finding ways round walls and boxes.</summary>
sealed class FloorMap
{
    const float Cell = 0.125f;
    const int Columns = 200;
    const int Rows = 264;
    const byte Empty = 0;
    const byte Loose = 1;
    const byte Tight = 2;
    const byte Wall = 3;

    static readonly Vector3 Corner = new(-20, 0, -16.5f);
    static readonly (int X, int Z)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    readonly byte[] cells = new byte[Columns * Rows];
    readonly List<(Bounds Room, Collider Box)> loose = [];
    readonly Vector3 start;

    public FloorMap(CharacterController body)
    {
        start = body.Owner.Position;
        foreach (var collider in Collider.All)
        {
            var box = collider.Bounds;
            if (!collider.StopsCharacters || collider.Owner.IsInside(body.Owner) || box.Max.Y <= 0.05f || box.Min.Y >= body.Height)
                continue;

            var isFixed = collider.Owner.Find<RigidBody>() == null;
            Mark(box.Grown(body.Radius + 0.03f), isFixed ? Tight : Loose);
            if (isFixed)
                Mark(box.Grown(body.Radius - Cell / 2), Wall);
            else
                loose.Add((box.Grown(body.Radius + 0.03f), collider));
        }
    }

    /// <summary>
    /// The bends of the cheapest way to the nearest place that will do. Loose boxes are pushed only as a last resort, and
    /// stood among only where they cover every place that would do, as a pile that has spread over a spot may.
    /// </summary>
    public List<Vector3>? WayTo(Func<Vector3, bool> isGoal) => WayTo(isGoal, Empty) ?? WayTo(isGoal, Loose);

    /// <summary>
    /// Where no way to a goal leads round the loose boxes, the one on the cheapest way that stands nearest: one of a heap
    /// that pens the player in, which a push may not move when it is wedged against the rest.
    /// </summary>
    public Collider? BoxInTheWayTo(Func<Vector3, bool> isGoal)
    {
        if (WayTo(isGoal, Empty, mayCrossBoxes: false) != null || WayTo(isGoal) is not { } way)
            return null;

        return loose.Where(box => way.Exists(place => box.Room.Contains(place with { Y = box.Room.Center.Y })))
            .OrderBy(box => (box.Room.Nearest(start) - start).Flat().Length()).Select(box => box.Box).FirstOrDefault();
    }

    List<Vector3>? WayTo(Func<Vector3, bool> isGoal, byte mostAtGoal, bool mayCrossBoxes = true)
    {
        var cameFrom = new Dictionary<int, int>();
        var frontier = new PriorityQueue<(int Cell, int From), float>([((IndexOf(start), -1), 0)]);
        while (frontier.TryDequeue(out var at, out var cost))
        {
            if (!cameFrom.TryAdd(at.Cell, at.From))
                continue;
            if (cells[at.Cell] <= mostAtGoal && isGoal(PlaceOf(at.Cell)))
                return Straighten(at.Cell, cameFrom);

            foreach (var (dx, dz) in Neighbours)
            {
                var (x, z) = (at.Cell % Columns + dx, at.Cell / Columns + dz);
                var next = z * Columns + x;

                // Standing against a wall counts as being in it, so the first few steps may lead out of one; a tight gap is left, never entered.
                var isOpen = x is >= 0 and < Columns && z is >= 0 and < Rows && (cells[next] < Tight || (cells[at.Cell] >= cells[next] && (cells[next] == Tight || cost < 60)))
                    && (mayCrossBoxes || cells[next] != Loose || (cells[at.Cell] == Loose && cost < 60));
                if (isOpen && !cameFrom.ContainsKey(next))
                    frontier.Enqueue((next, at.Cell), cost + (dx * dz == 0 ? 1 : 1.42f) * (cells[next] == 0 ? 1 : 20));
            }
        }

        return null;
    }

    List<Vector3> Straighten(int goal, Dictionary<int, int> cameFrom)
    {
        List<Vector3> way = [PlaceOf(goal)];
        for (int cell = goal, before = cameFrom[goal]; before >= 0; (cell, before) = (before, cameFrom[before]))
        {
            if (!IsClear(PlaceOf(before), way[0]) && way[0] != PlaceOf(cell))
                way.Insert(0, PlaceOf(cell));
        }

        return way;
    }

    bool IsClear(Vector3 from, Vector3 to)
    {
        var steps = (int)(2 * Vector3.Distance(from, to) / Cell) + 1;
        return Enumerable.Range(1, steps).All(i => cells[IndexOf(Vector3.Lerp(from, to, i / (float)steps))] == 0);
    }

    void Mark(Bounds box, byte kind)
    {
        var (min, max) = (Vector3.Round((box.Min - Corner) / Cell, MidpointRounding.ToPositiveInfinity), (box.Max - Corner) / Cell);
        for (var z = Math.Max(0, (int)min.Z); z <= Math.Min(Rows - 1, max.Z); z++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(Columns - 1, max.X); x++)
                cells[z * Columns + x] = Math.Max(cells[z * Columns + x], kind);
        }
    }

    static int IndexOf(Vector3 place)
    {
        var cell = Vector3.Round((place - Corner) / Cell);
        return Math.Clamp((int)cell.Z, 0, Rows - 1) * Columns + Math.Clamp((int)cell.X, 0, Columns - 1);
    }

    static Vector3 PlaceOf(int index) => Corner + new Vector3(index % Columns, 0, index / Columns) * Cell;
}

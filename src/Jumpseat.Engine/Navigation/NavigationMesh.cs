namespace Jumpseat.Engine;

/// <summary>The walkable floor. A shortest way bends only at corners that jut into it, so those are all that is searched.</summary>
public sealed class NavigationMesh
{
    // Lets a way run exactly along an edge, and joins areas that only touch.
    const float Slack = 0.002f;

    static readonly WorldLocal<NavigationMesh> current = new(() => new([.. NavigationArea.All.Select(area => area.Floor)]));

    readonly Bounds[] areas;
    readonly Vector3[] corners;
    readonly float[,] distances;

    public NavigationMesh(Bounds[] areas)
    {
        this.areas = areas;
        corners = [.. areas.SelectMany((area, i) => areas.Skip(i + 1).SelectMany(other => SharedCorners(area, other))).Distinct().Where(JutsIn)];
        distances = new float[corners.Length, corners.Length];
        for (var a = 0; a < corners.Length; a++)
        {
            for (var b = 0; b < a; b++)
                distances[a, b] = distances[b, a] = StraightDistance(corners[a], corners[b]);
        }
    }

    /// <summary>The mesh of the areas that are active now.</summary>
    public static NavigationMesh Current => current.Value;

    /// <summary>The walkable point nearest to a point, at height 0; the point itself where there is no floor at all.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        point = point.Flat();
        var (nearest, least) = (point, float.MaxValue);
        foreach (var area in areas)
        {
            var candidate = area.Nearest(point);
            var distance = Vector3.DistanceSquared(candidate, point);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }

        return nearest;
    }

    /// <summary>Whether the straight line between two points at height 0 never leaves the floor.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        Span<(float Enter, float Leave)> stretches = stackalloc (float, float)[areas.Length];
        var count = 0;
        foreach (var area in areas)
        {
            var stretch = Rays.Through(area.Grown(Slack), from, to - from);
            if (stretch.Enter <= stretch.Leave && stretch.Leave >= 0 && stretch.Enter <= 1)
                stretches[count++] = stretch;
        }

        for (float covered = 0, before = -1; covered > before;)
        {
            before = covered;
            foreach (var (enter, leave) in stretches[..count])
                covered = enter <= covered ? MathF.Max(covered, leave) : covered;
            if (covered >= 1)
                return true;
        }

        return false;
    }

    /// <summary>Fills a list with the bends and the end of the shortest way; leaves it empty where there is none.</summary>
    public void FindWay(Vector3 from, Vector3 to, List<Vector3> way)
    {
        way.Clear();
        (from, to) = (Nearest(from), Nearest(to));
        if (IsClear(from, to))
        {
            way.Add(to);
            return;
        }

        // The search spreads from the goal, so that each corner ends up knowing the next one.
        Span<float> remaining = stackalloc float[corners.Length];
        Span<int> next = stackalloc int[corners.Length];
        Spread(to, remaining, next);

        var (first, least) = (-1, float.PositiveInfinity);
        for (var i = 0; i < corners.Length; i++)
        {
            if (remaining[i] < least && remaining[i] + StraightDistance(from, corners[i]) is var length && length < least)
                (first, least) = (i, length);
        }

        for (var i = first; i >= 0; i = next[i])
            way.Add(corners[i]);
        if (first >= 0)
            way.Add(to);
    }

    internal static void Forget() => current.Value = null!;

    void Spread(Vector3 goal, Span<float> remaining, Span<int> next)
    {
        Span<bool> settled = stackalloc bool[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            (remaining[i], next[i]) = (StraightDistance(corners[i], goal), -1);

        for (var round = 0; round < corners.Length; round++)
        {
            var best = -1;
            for (var i = 0; i < corners.Length; i++)
                best = !settled[i] && (best < 0 || remaining[i] < remaining[best]) ? i : best;

            settled[best] = true;
            for (var i = 0; i < corners.Length; i++)
            {
                if (!settled[i] && remaining[best] + distances[i, best] < remaining[i])
                    (remaining[i], next[i]) = (remaining[best] + distances[i, best], best);
            }
        }
    }

    float StraightDistance(Vector3 from, Vector3 to) => IsClear(from, to) ? Vector3.Distance(from, to) : float.PositiveInfinity;

    static Vector3[] SharedCorners(Bounds a, Bounds b)
    {
        var (min, max) = (Vector3.Max(a.Min, b.Min).Flat(), Vector3.Min(a.Max, b.Max).Flat());
        return a.Grown(Slack).Overlaps(b) ? [min, max, min with { X = max.X }, min with { Z = max.Z }] : [];
    }

    bool JutsIn(Vector3 corner)
    {
        Vector3[] diagonals = [new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1)];
        return diagonals.Count(diagonal => areas.Any(area => area.Contains(corner + diagonal * (3 * Slack)))) == 3;
    }
}

/*
 * Measures how near an eye comes to the drawn triangles around it, for tests that check every
 * frame of a walk. Nearest rules out renderers by their bounds, then measures the triangles that
 * Near hands it. Near keeps a grid for each renderer without bones and rebuilds it when the
 * owner's matrix changes; a renderer with bones is worked out afresh on each call. The grids hold
 * only what lies close to CabinPlan.EyeHeight, so the point asked about has to be at about that
 * height.
 */
namespace Jumpseat.Tests;

/// <summary>What is drawn about the eye's height, for asking how near the eye comes to it. Whatever moves is looked at afresh.</summary>
sealed class Surfaces(SceneObject player)
{
    /// <summary>
    /// Search limit, cell size and padding in one. The padding must not be less than the search
    /// limit, or a triangle within reach could be missing from the eye's cell.
    /// </summary>
    const float Reach = 0.5f;

    readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C);

    readonly Dictionary<MeshRenderer, (Matrix4x4 At, Dictionary<(int, int), List<Triangle>> Cells)> placed = [];
    /// <summary>
    /// Reused for each renderer with bones, so a list returned by Near holds good only until the
    /// next such call.
    /// </summary>
    readonly List<Triangle> posed = [];

    /// <summary>The nearest drawn surface to a point at eye height, within reach, and what it belongs to.</summary>
    public (float Distance, string Name) Nearest(Vector3 eye)
    {
        var nearest = (Distance: Reach, Name: "nothing");
        foreach (var renderer in MeshRenderer.All)
        {
            // The bounds enclose the triangles, so if they are no nearer than the best so far,
            // nothing inside can be. The limit shrinks as closer surfaces are found.
            if (renderer.Material.Color.A <= 0 || renderer.Owner.IsInside(player) || Vector3.Distance(BoundsOf(renderer).Nearest(eye), eye) >= nearest.Distance)
                continue;

            foreach (var triangle in Near(renderer, eye))
            {
                var distance = Vector3.Distance(eye, ClosestOnTriangle(eye, triangle));
                if (distance < nearest.Distance)
                    nearest = (distance, NameOf(renderer.Owner));
            }
        }

        return nearest;
    }

    List<Triangle> Near(MeshRenderer renderer, Vector3 eye)
    {
        if (renderer.Bones != null)
        {
            posed.Clear();
            AddTriangles(renderer, posed.Add);
            return posed;
        }

        if (!placed.TryGetValue(renderer, out var cached) || cached.At != renderer.Owner.Matrix)
            placed[renderer] = cached = (renderer.Owner.Matrix, Grid(renderer));
        return cached.Cells.TryGetValue(CellOf(eye), out var cell) ? cell : [];
    }

    static Dictionary<(int, int), List<Triangle>> Grid(MeshRenderer renderer)
    {
        var cells = new Dictionary<(int, int), List<Triangle>>();
        AddTriangles(renderer, triangle =>
        {
            // Padding lets Near look in one cell only. A triangle from x 0.6 to 0.9 is padded to
            // 0.1 to 1.4 and filed in cells 0 to 2, so an eye at 1.3, in cell 2, still finds it.
            var (min, max) = (Vector3.Min(triangle.A, Vector3.Min(triangle.B, triangle.C)) - new Vector3(Reach), Vector3.Max(triangle.A, Vector3.Max(triangle.B, triangle.C)) + new Vector3(Reach));
            if (max.Y < CabinPlan.EyeHeight || min.Y > CabinPlan.EyeHeight)
                return;

            for (var x = CellOf(min).X; x <= CellOf(max).X; x++)
            {
                for (var z = CellOf(min).Z; z <= CellOf(max).Z; z++)
                {
                    if (!cells.TryGetValue((x, z), out var list))
                        cells[(x, z)] = list = [];
                    list.Add(triangle);
                }
            }
        });
        return cells;
    }

    static void AddTriangles(MeshRenderer renderer, Action<Triangle> add)
    {
        var (vertices, indices) = (renderer.Mesh.Vertices, renderer.Mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
            add(new(At(renderer, vertices[indices[i]]), At(renderer, vertices[indices[i + 1]]), At(renderer, vertices[indices[i + 2]])));
    }

    static Vector3 At(MeshRenderer renderer, in Vertex vertex) =>
        Vector3.Transform(vertex.Position, renderer.Bones is { } bones ? bones[vertex.Bone].Matrix : renderer.Owner.Matrix);

    /// <summary>
    /// With bones, the whole mesh's box is carried along by each bone and the results are joined.
    /// That is roomier than the pose, but leaves out no vertex, whichever bone it follows.
    /// </summary>
    static Bounds BoundsOf(MeshRenderer renderer) => renderer.Bones is { } bones
        ? bones.Select(bone => renderer.Mesh.Bounds.Transformed(bone.Matrix)).Aggregate((all, one) => new Bounds(Vector3.Min(all.Min, one.Min), Vector3.Max(all.Max, one.Max)))
        : renderer.Mesh.Bounds.Transformed(renderer.Owner.Matrix);

    /// <summary>
    /// Floor, not a plain cast: -0.2 belongs to cell -1, while a cast would put it in cell 0 with
    /// the points on the other side.
    /// </summary>
    static (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / Reach), (int)MathF.Floor(point.Z / Reach));

    static string NameOf(SceneObject thing) => thing.Parent is { Parent: { } grandparent } parent ? $"{grandparent.Name}/{parent.Name}/{thing.Name}" : thing.Name;

    /// <summary>
    /// Tries the corners and edges in turn, each by the signs of the dot products, and returns at
    /// the first region that holds the point. Only a point above the inside of the triangle gets to
    /// the last two lines, where the three areas serve as weights.
    /// </summary>
    static Vector3 ClosestOnTriangle(Vector3 p, Triangle triangle)
    {
        var (a, b, c) = (triangle.A, triangle.B, triangle.C);
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0)
            return a;

        var bp = p - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3)
            return b;

        var vc = d1 * d4 - d3 * d2;
        // The quotient is the share of the way from a to b. With a at the origin, b at x 2, c at z
        // 2 and p at (0.5, 0, -1), d1 is 1 and d3 is -3, which gives 1/4 and the point (0.5, 0,
        // 0).
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));

        var cp = p - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6)
            return c;

        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));

        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));

        var scale = 1 / (va + vb + vc);
        return a + ab * (vb * scale) + ac * (vc * scale);
    }
}

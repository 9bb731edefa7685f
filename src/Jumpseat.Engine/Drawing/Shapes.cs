namespace Jumpseat.Engine;

/// <summary>The solid shapes that models are made of.</summary>
public static class Shapes
{
    /// <summary>A box with rounded edges. One step gives a soft bevel in 44 triangles, two give 108, three 204.</summary>
    public static MeshBuilder RoundedBox(this MeshBuilder mesh, Vector3 center, Vector3 size, float radius, Color color, int steps = 1)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var span = steps + 1;

        // A sphere cut into eighths that are pushed out to the corners; the cuts stretch into edges and faces.
        mesh.Grid(4 * span, 2 * span - 1, (column, row) =>
        {
            var quarter = column / span % 4;
            var around = (quarter + column % span / (float)steps) * MathF.PI / 2;
            var up = (row / span - 1 + row % span / (float)steps) * MathF.PI / 2;
            var normal = new Vector3(MathF.Cos(around) * MathF.Cos(up), MathF.Sin(up), MathF.Sin(around) * MathF.Cos(up));
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, row < span ? -1 : 1, quarter < 2 ? 1 : -1);
            return new Vertex(center + corner * core + normal * radius, normal, color);
        });

        var (across, along, top) = (Vector3.UnitX * core.X * 2, Vector3.UnitZ * core.Z * 2, Vector3.UnitY * size.Y / 2);
        return mesh.Quad(center + top, across, along, color).Quad(center - top, -across, along, color);
    }

    /// <summary>A sharp box in 12 triangles, for what is thin or far away.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 center, Vector3 size, Color color)
    {
        var (x, y, z) = (Vector3.UnitX * size.X, Vector3.UnitY * size.Y, Vector3.UnitZ * size.Z);
        return mesh.Quad(center - z / 2, x, y, color).Quad(center + z / 2, -x, y, color)
            .Quad(center + x / 2, z, y, color).Quad(center - x / 2, -z, y, color)
            .Quad(center + y / 2, x, z, color).Quad(center - y / 2, -x, z, color);
    }

    /// <summary>A flat rectangle, seen by someone to whom its two sides run right and up. It holds a whole picture.</summary>
    public static MeshBuilder Quad(this MeshBuilder mesh, Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var normal = Vector3.Cross(up, right);
        normal /= MathF.Max(normal.Length(), float.Epsilon);
        return mesh.Grid(1, 1, (x, y) => new Vertex(center + right * (x - 0.5f) + up * (y - 0.5f), normal, color, new Vector2(x, 1 - y)));
    }

    public static MeshBuilder Ellipsoid(this MeshBuilder mesh, Vector3 center, Vector3 radii, Color color, int sides = 10) =>
        mesh.Grid(sides, Math.Max(2, sides * 2 / 3), (column, row) =>
        {
            var around = column * MathF.Tau / sides;
            var up = row * MathF.PI / Math.Max(2, sides * 2 / 3);
            var unit = new Vector3(MathF.Sin(around) * MathF.Sin(up), -MathF.Cos(up), MathF.Cos(around) * MathF.Sin(up));
            return new Vertex(center + unit * radii, unit / radii, color);
        });

    /// <summary>
    /// A profile of (radius, height) points, from the bottom up its outside, spun about the vertical. It is smooth
    /// from point to point; repeat a point for a sharp edge.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, Vector3 foot, Vector2[] profile, Color color, int sides = 12) =>
        mesh.Grid(sides, profile.Length - 1, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(column * MathF.Tau / sides);
            var point = profile[row];
            var slope = Direction(profile[Math.Max(row - 1, 0)], point) + Direction(point, profile[Math.Min(row + 1, profile.Length - 1)]);
            return new Vertex(foot + new Vector3(point.X * sin, point.Y, point.X * cos), new Vector3(slope.Y * sin, -slope.X, slope.Y * cos), color);
        });

    /// <summary>A closed cylinder between two points, or a cone where the end has another radius.</summary>
    public static MeshBuilder Cylinder(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color, int sides = 10, float? endRadius = null)
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        return mesh.SpinAlong(from, to, [new(0, 0), new(radius, 0), new(radius, 0), new(end, length), new(end, length), new(0, length)], color, sides);
    }

    /// <summary>A rod with round ends that reach beyond the two points.</summary>
    public static MeshBuilder Capsule(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null)
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        Vector2[] profile =
        [
            new(0, -radius), new(radius * 0.7f, -radius * 0.7f), new(radius, 0),
            new(end, length), new(end * 0.7f, length + end * 0.7f), new(0, length + end),
        ];
        return mesh.SpinAlong(from, to, profile, color, sides);
    }

    /// <summary>An open pipe along a path.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, Vector3[] path, float radius, Color color, int sides = 6)
    {
        var frames = new (Vector3 Side, Vector3 Up)[path.Length];
        var side = Vector3.Transform(Vector3.UnitX, Euler.Looking(path[1] - path[0]));
        for (var i = 0; i < path.Length; i++)
        {
            // Each ring starts where the one before did, so that the pipe does not twist.
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
            side = (side - along * Vector3.Dot(side, along)).Normalized();
            frames[i] = (side, Vector3.Cross(along, side));
        }

        return mesh.Grid(sides, path.Length - 1, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(column * MathF.Tau / sides);
            var normal = frames[row].Side * cos + frames[row].Up * sin;
            return new Vertex(path[row] + normal * radius, normal, color);
        });
    }

    /// <summary>A convex outline in x and y, given a thickness along z.</summary>
    public static MeshBuilder Prism(this MeshBuilder mesh, Vector3 center, Vector2[] outline, float depth, Color color)
    {
        var half = Vector3.UnitZ * depth / 2;
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var normal = new Vector2(b.Y - a.Y, a.X - b.X);
            var outward = new Vector3(Vector2.Dot(normal, a - middle) < 0 ? -normal : normal, 0);
            mesh.Grid(1, 1, (end, face) => new Vertex(center + new Vector3(end == 0 ? a : b, 0) + (face == 0 ? -half : half), outward, color));
        }

        return mesh.Polygon([.. outline.Select(point => center + new Vector3(point, 0) - half)], -Vector3.UnitZ, color)
            .Polygon([.. outline.Select(point => center + new Vector3(point, 0) + half)], Vector3.UnitZ, color);
    }

    /// <summary>A flat convex face.</summary>
    public static MeshBuilder Polygon(this MeshBuilder mesh, Vector3[] corners, Vector3 normal, Color color)
    {
        var first = mesh.VertexCount;
        foreach (var corner in corners)
            mesh.AddVertex(corner, normal, color);
        for (var i = 2; i < corners.Length; i++)
            mesh.AddTriangle(first, first + i - 1, first + i);
        return mesh;
    }

    /// <summary>A level oval that fades toward its rim, for a blended renderer: a contact shadow or a pool of light.</summary>
    public static MeshBuilder Blot(this MeshBuilder mesh, Vector3 center, Vector2 radii, Color color, int sides = 12) =>
        mesh.Grid(sides, 2, (column, ring) =>
        {
            var (sin, cos) = MathF.SinCos(column * MathF.Tau / sides);
            var (reach, strength) = ring switch { 0 => (0f, 1f), 1 => (0.6f, 0.7f), _ => (1f, 0f) };
            return new Vertex(center + new Vector3(sin * radii.X, 0, cos * radii.Y) * reach, Vector3.UnitY, color.WithAlpha(color.A * strength), Glow: 1);
        });

    static MeshBuilder SpinAlong(this MeshBuilder mesh, Vector3 from, Vector3 to, Vector2[] profile, Color color, int sides)
    {
        using (mesh.At(from, Euler.Of(Euler.Looking(to - from))))
        using (mesh.At(Vector3.Zero, new Vector3(90, 0, 0)))
            return mesh.Lathe(Vector3.Zero, profile, color, sides);
    }

    static Vector2 Direction(Vector2 from, Vector2 to) => from == to ? Vector2.Zero : Vector2.Normalize(to - from);
}

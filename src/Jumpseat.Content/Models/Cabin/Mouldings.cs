namespace Jumpseat.Content;

/// <summary>A point of a cross-section. Repeat one for a sharp edge or a change of colour.</summary>
readonly record struct ProfilePoint(float X, float Y, Color Color, float Glow = 0)
{
    public Vector2 Position => new(X, Y);
}

/// <summary>A rounded rectangle at a depth: one contour of a frame or a raised panel.</summary>
readonly record struct Contour(float Width, float Height, float Radius, float Z, Color Color, float Glow = 0);

/// <summary>The shapes of a cabin's linings. What hangs on a wall is drawn as seen from -z, with x to the right.</summary>
static class Mouldings
{
    // The angles that hang such a shape on each of the four walls.
    public static readonly Vector3 OnLeftWall = new(0, -90, 0);
    public static readonly Vector3 OnRightWall = new(0, 90, 0);
    public static readonly Vector3 OnFrontWall = new(0, 180, 0);

    /// <summary>Draws a cross-section along z. The surface faces left of the way the points run.</summary>
    public static MeshBuilder Extrude(this MeshBuilder mesh, ProfilePoint[] profile, float fromZ, float toZ) =>
        mesh.Grid(1, profile.Length - 1, (end, i) =>
        {
            var point = profile[i];
            var along = Direction(profile[Math.Max(i - 1, 0)], point) + Direction(point, profile[Math.Min(i + 1, profile.Length - 1)]);
            return new Vertex(new(point.Position, end == 0 ? fromZ : toZ), new(-along.Y, along.X, 0), point.Color, Glow: point.Glow);
        });

    /// <summary>Joins contours, given from the outermost in, and leaves the last one open.</summary>
    public static MeshBuilder Frame(this MeshBuilder mesh, Vector3 center, Contour[] contours, int steps = 3)
    {
        var count = 4 * (steps + 1);
        foreach (var (outer, inner) in contours.Zip(contours.Skip(1)))
        {
            mesh.Grid(count, 1, (i, row) =>
            {
                var contour = row == 0 ? outer : inner;
                var (point, outward) = PointOn(contour, i % count, steps);
                var normal = outward * (outer.Z - inner.Z) + Vector3.UnitZ * (inner.Width - outer.Width) / 2;
                return new Vertex(center + point, normal, contour.Color, Glow: contour.Glow);
            });
        }

        return mesh;
    }

    /// <summary>A flat rounded rectangle: a decal, a pane or a lamp.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, Vector3 center, Vector2 size, float radius, Color color, float glow = 0, int steps = 2)
    {
        var contour = new Contour(size.X, size.Y, radius, 0, color);
        var corners = Enumerable.Range(0, 4 * (steps + 1)).Select(i => center + PointOn(contour, i, steps).Point);
        return mesh.Glowing(glow, () => mesh.Polygon([.. corners], -Vector3.UnitZ, color));
    }

    public static MeshBuilder Disc(this MeshBuilder mesh, Vector3 center, float radius, Color color, float glow = 0, int steps = 3) =>
        mesh.Plate(center, new Vector2(2 * radius), radius, color, glow, steps);

    /// <summary>A bevelled panel that stands proud of a wall.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Vector3 center, Vector2 size, float radius, float depth, Color color, int steps = 2)
    {
        var bevel = MathF.Min(MathF.Min(depth, radius), 0.03f) * 0.7f;
        var face = size - new Vector2(2 * bevel);
        Contour[] side = [new(size.X, size.Y, radius, 0, color.InShade(0.45f)), new(face.X, face.Y, radius - bevel, -depth, color)];
        return mesh.Frame(center, side, steps).Plate(center - Vector3.UnitZ * depth, face, radius - bevel, color, steps: steps);
    }

    /// <summary>A sharp flat rectangle, for seams and stripes.</summary>
    public static MeshBuilder Stripe(this MeshBuilder mesh, Vector3 center, float width, float height, Color color) =>
        mesh.Quad(center, Vector3.UnitX * width, Vector3.UnitY * height, color);

    public static MeshBuilder Glowing(this MeshBuilder mesh, float glow, Action draw)
    {
        var before = mesh.Glow;
        mesh.Glow = MathF.Max(glow, before);
        draw();
        mesh.Glow = before;
        return mesh;
    }

    static (Vector3 Point, Vector3 Outward) PointOn(Contour contour, int index, int steps)
    {
        var quarter = index / (steps + 1);
        var (sin, cos) = MathF.SinCos((quarter + index % (steps + 1) / (float)steps) * MathF.PI / 2);
        var corner = new Vector3(
            (quarter is 0 or 3 ? 1 : -1) * (contour.Width / 2 - contour.Radius),
            (quarter < 2 ? 1 : -1) * (contour.Height / 2 - contour.Radius),
            contour.Z);
        var outward = new Vector3(cos, sin, 0);
        return (corner + outward * contour.Radius, outward);
    }

    static Vector2 Direction(ProfilePoint from, ProfilePoint to) =>
        from.Position == to.Position ? Vector2.Zero : Vector2.Normalize(to.Position - from.Position);
}

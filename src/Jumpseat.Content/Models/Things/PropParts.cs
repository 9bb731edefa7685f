namespace Jumpseat.Content;

/// <summary>The colours and small parts that the galley's things have in common.</summary>
static class PropParts
{
    public static readonly Color Steel = Color.Hex(0xC9D2DE);
    public static readonly Color Graphite = Color.Hex(0x39445C);

    /// <summary>Draws a mesh of quads, each of which shows the picture.</summary>
    public static MeshRenderer Sticker(this SceneObject parent, Mesh quads, Sprite picture)
    {
        var sticker = parent.Draw("Picture", quads);
        (sticker.Material.Picture, sticker.Material.IsBlended) = (picture, true);
        return sticker;
    }

    /// <summary>A square that faces -z.</summary>
    public static MeshBuilder Square(this MeshBuilder mesh, Vector3 center, float size) =>
        mesh.Quad(center, Vector3.UnitX * size, Vector3.UnitY * size, Color.White);

    /// <summary>A flat rectangle with round corners that faces -z.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, Vector3 center, Vector2 size, float radius, Color color) =>
        mesh.Polygon([.. RoundedOutline(size, radius).Select(corner => center + new Vector3(corner, 0))], -Vector3.UnitZ, color);

    /// <summary>The same, lying level.</summary>
    public static MeshBuilder Mat(this MeshBuilder mesh, Vector3 center, Vector2 size, float radius, Color color) =>
        mesh.Polygon([.. RoundedOutline(size, radius).Select(corner => center + new Vector3(corner.X, 0, corner.Y))], Vector3.UnitY, color);

    /// <summary>A wall round a rounded rectangle. The profile's points are (distance outward, height), from its foot up its outside.</summary>
    public static MeshBuilder Rim(this MeshBuilder mesh, Vector3 foot, Vector2 size, float radius, Vector2[] profile, Color color)
    {
        var outline = RoundedOutline(size, radius);
        return mesh.Grid(outline.Length, profile.Length - 1, (column, row) =>
        {
            var outward = CornerDirection(column % outline.Length);
            var point = outline[column % outline.Length] + outward * profile[row].X;
            var slope = Vector2.Normalize(profile[Math.Min(row + 1, profile.Length - 1)] - profile[Math.Max(row - 1, 0)]);
            return new Vertex(foot + new Vector3(point.X, profile[row].Y, point.Y), new(outward.X * slope.Y, -slope.X, outward.Y * slope.Y), color);
        });
    }

    /// <summary>Repeats a part that is made for the front of a box on each of its four sides; it is told the side's width.</summary>
    public static MeshBuilder OnEachSide(this MeshBuilder mesh, Vector3 size, Action<float> add)
    {
        for (var side = 0; side < 4; side++)
        {
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using (mesh.At(default, new(0, 90 * side, 0)))
            using (mesh.At(new(0, 0, -depth / 2)))
                add(width);
        }

        return mesh;
    }

    /// <summary>Darkens a mesh toward its foot.</summary>
    public static MeshBuilder Grounded(this MeshBuilder mesh, float height) =>
        mesh.Repaint(vertex => vertex.Color.Shaded(float.Lerp(0.8f, 1, Math.Clamp(vertex.Position.Y / height, 0, 1))));

    /// <summary>A soft shadow on the surface that a thing of this width and depth stands on.</summary>
    public static SceneObject Shade(this SceneObject parent, float width, float depth)
    {
        var shadow = parent.Draw("Shadow", UnitShadow, new(0, 0.012f, 0));
        shadow.Material.IsBlended = true;
        shadow.Owner.LocalScale = new Vector3(width, 1, depth);
        return shadow.Owner;
    }

    /// <summary>The same for a thing that is carried about: its shadow shows only while it stands on the floor.</summary>
    public static void ShadeOnFloor(this SceneObject parent, float width, float depth)
    {
        var shadow = parent.Shade(width, depth);
        parent.Add(new Motion(_ => shadow.SetShown(parent.Position.Y < 0.05f)));
    }

    static readonly Mesh UnitShadow = new MeshBuilder().Blot(default, new(0.85f), Theme.Navy.WithAlpha(0.5f)).Build();

    static Vector2[] RoundedOutline(Vector2 size, float radius) =>
    [
        .. Enumerable.Range(0, 12).Select(i =>
            new Vector2(i / 3 is 0 or 3 ? 1 : -1, i / 3 < 2 ? 1 : -1) * (size / 2 - new Vector2(radius)) + CornerDirection(i) * radius),
    ];

    static Vector2 CornerDirection(int index)
    {
        var (sin, cos) = MathF.SinCos((index / 3 + index % 3 / 2f) * MathF.PI / 2);
        return new Vector2(cos, sin);
    }
}

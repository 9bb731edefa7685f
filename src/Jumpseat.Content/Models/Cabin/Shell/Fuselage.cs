using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>The airplane's cross-section. One side is drawn with x counting outward from the aisle, and mirrored for the other.</summary>
static class Fuselage
{
    public const int Left = -1;
    public const int Right = 1;
    public static readonly int[] Sides = [Left, Right];

    public const float HalfWidth = CabinPlan.RightWallX - CabinPlan.AisleX;

    // The wall is upright between these heights, where the windows are.
    public const float SillY = 0.96f;
    public const float LintelY = 2.1f;

    /// <summary>From the floor up to the sill.</summary>
    public static readonly ProfilePoint[] LowerWall =
    [
        new(2.35f, 0, Navy.InShade(0.4f)), new(2.38f, 0.16f, Navy),
        new(2.38f, 0.16f, Dado.InShade(0.5f)), new(2.43f, 0.5f, Dado.InShade(0.12f)), new(HalfWidth, SillY, Dado),
    ];

    /// <summary>From the lintel to the crown. It glows a little, because no light falls on it from below.</summary>
    public static readonly ProfilePoint[] Vault =
    [
        new(HalfWidth, LintelY, MoodLight, 0.9f), new(2.41f, 2.38f, Mist.Mixed(Cream, 0.5f), 0.7f), new(2.28f, 2.66f, Cream, 0.65f), new(2.02f, 2.92f, Cream, 0.7f),
        new(1.62f, 3.1f, Cream, 0.8f), new(1.0f, 3.21f, Ivory, 0.85f), new(0, 3.26f, Ivory, 0.8f),
    ];

    public static MeshBuilder.Placement OnSide(this MeshBuilder mesh, int side) =>
        mesh.At(new Vector3(CabinPlan.AisleX, 0, 0), scale: new Vector3(side, 1, 1));

    /// <summary>The world x of a distance from the aisle's middle.</summary>
    public static float X(int side, float outward) => CabinPlan.AisleX + side * outward;

    /// <summary>The angles that hang a shape on a side's wall.</summary>
    public static Vector3 OnWall(int side) => side == Left ? Mouldings.OnLeftWall : Mouldings.OnRightWall;

    /// <summary>
    /// A ceiling panel, which darkens a little toward the tail. The step in shade shows where the next one begins;
    /// a drawn seam would be too thin to hold together from down the aisle.
    /// </summary>
    public static MeshBuilder CeilingPanel(this MeshBuilder mesh, ProfilePoint[] ceiling, float fromZ, float toZ)
    {
        var first = mesh.VertexCount;
        return mesh.Extrude(ceiling, fromZ, toZ).Repaint(vertex => vertex.Color.InShade(0.075f * (vertex.Position.Z - fromZ) / (toZ - fromZ)), first);
    }

    /// <summary>A wall across one side, from <paramref name="inner"/> out to the fuselage, that looks along z.</summary>
    public static MeshBuilder Bulkhead(this MeshBuilder mesh, float z, int facing, float inner, Color color)
    {
        ProfilePoint[] edge =
        [
            .. LowerWall, new(HalfWidth, SillY, Amber), new(HalfWidth, SillY + 0.05f, Amber), new(HalfWidth, SillY + 0.05f, color, 0.3f),
            .. Vault.Select(point => point with { Color = color.InShade((point.Y - LintelY) * 0.16f), Glow = 0.3f }),
        ];
        return mesh.Grid(2, edge.Length - 1, (column, row) =>
        {
            var point = edge[row];
            var x = column switch { 0 => inner, 1 => point.X - 0.35f, _ => point.X + 0.03f };
            return new Vertex(new(MathF.Max(x, inner), point.Y, z), new(0, 0, facing), point.Color.InShade(column == 2 ? 0.25f : 0), Glow: point.Glow);
        });
    }

    /// <summary>A wall along the aisle, from the floor into the ceiling, that looks toward the aisle or away from it.</summary>
    public static MeshBuilder AisleWall(this MeshBuilder mesh, float x, float fromZ, float toZ, Color color, bool facesAisle = true)
    {
        ProfilePoint[] profile =
        [
            .. LowerWall.Select(point => point with { X = x }), new(x, SillY, Amber), new(x, SillY + 0.05f, Amber),
            new(x, SillY + 0.05f, color, 0.3f), new(x, LintelY, color, 0.3f), new(x, 3.26f, color.InShade(0.12f), 0.3f),
        ];
        return mesh.Extrude(facesAisle ? profile : [.. Enumerable.Reverse(profile)], fromZ, toZ);
    }
}

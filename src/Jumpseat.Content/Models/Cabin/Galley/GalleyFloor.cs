/*
 * Draws the floor as a checkerboard with shading worked into its corner colours, then lays the
 * painted marks just above it. Draw walks the tiles and asks ShadeAt for the shade at their
 * corners; DrawBay and the door mat share Border for their outlines. The tile size comes from the
 * plan's walls, so a change of plan stretches the tiles and leaves their number alone.
 */
using static Jumpseat.Content.CabinColors;
using static Jumpseat.Content.CabinPlan;

namespace Jumpseat.Content;

/// <summary>The galley's tiles, darker toward walls and counters, and the marks painted on them.</summary>
static class GalleyFloor
{
    const int Columns = 10;
    const int Rows = 22;
    /// <summary>
    /// Lifts the marks off the floor at y 0, as surfaces in one plane would flicker.
    /// </summary>
    const float MarkY = 0.004f;

    static readonly Color[] Tiles = [Color.Hex(0xB9C6D6), Color.Hex(0xA5B6CB)];
    static readonly Bounds[] Obstacles = [LeftCounter, RightCounter];

    public static void Draw(MeshBuilder mesh)
    {
        var corner = new Vector3(LeftWallX, 0, FrontWallZ);
        var tile = new Vector3((RightWallX - LeftWallX) / Columns, 0, (GalleyEndZ - FrontWallZ) / Rows);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // A tile has four corners of its own, so the two colours meet sharply, while the shade
            // still runs on smoothly because neighbours compute it at the same points.
            mesh.Grid(1, 1, (x, z) =>
            {
                var point = corner + tile * new Vector3(column + x, 0, row + z);
                return new Vertex(point, Vector3.UnitY, Tiles[(row + column) % 2].InShade(ShadeAt(point)));
            });
        }

        mesh.Quad(new(AisleX, MarkY, GalleyEndZ), Vector3.UnitX * 1.6f, Vector3.UnitZ * 0.12f, Steel);
        using (mesh.At(new Vector3(LeftWallX + 1.05f, MarkY, DoorZ), new Vector3(90, 90, 0)))
            mesh.Plate(Vector3.Zero, new(1.4f, 1.2f), 0.16f, Navy, steps: 3).Frame(new(0, 0, -0.002f), Border(1.26f, 1.06f, 0.025f)).Emblem(new(0, 0, -0.002f), 0.34f);
        DrawBay(mesh, DeliveryZone.Center, new(DeliveryZone.Size.X, DeliveryZone.Size.Z));
        DrawBay(mesh, CartParking, new(1.8f, 1.4f));
    }

    static void DrawBay(MeshBuilder mesh, Vector3 middle, Vector2 size)
    {
        using (mesh.At(middle with { Y = MarkY }, new Vector3(90, 0, 0)))
            mesh.Frame(Vector3.Zero, Border(size.X, size.Y, 0.05f));
    }

    /// <summary>
    /// The inner corner radius shrinks by the line's width, which keeps the line even round the
    /// bends. The width must stay below 0.12, or that radius drops to zero or less.
    /// </summary>
    static Contour[] Border(float width, float length, float line) =>
        [new(width, length, 0.12f, 0, Amber), new(width - 2 * line, length - 2 * line, 0.12f - line, 0, Amber)];

    static float ShadeAt(Vector3 point)
    {
        // The side walls and the front wall count here, but not GalleyEndZ, where the floor stays
        // light.
        var toWall = MathF.Min(Fuselage.HalfWidth - MathF.Abs(point.X - AisleX), point.Z - FrontWallZ);
        var clearance = Obstacles.Min(obstacle => Vector3.Distance(obstacle.Nearest(point), point));
        // The shade is 0.5 against a wall or counter and fades to 0 at a distance of 0.6; at 0.15
        // it is 0.5 * (1 - 0.25) = 0.375.
        return 0.5f * (1 - Math.Clamp(MathF.Min(toWall, clearance) / 0.6f, 0, 1));
    }
}

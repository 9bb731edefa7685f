/*
 * Draws a floor mat and a wall notice into one mesh, shaped once and placed by Build as a single
 * object. Shape sets the position and angle for both, so DrawMat and DrawNotice work in flat
 * coordinates around their own middle.
 */
using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>What marks the toilet's place until it is bought: its outline on the floor, and a notice on the wall.</summary>
static class ToiletSiteModel
{
    static readonly Mesh Mesh = Shape();

    public static SceneObject Build(SceneObject parent) => parent.Draw("Toilet site", Mesh).Owner;

    static Mesh Shape()
    {
        var (mesh, room) = (new MeshBuilder { Glow = 0.25f }, CabinPlan.Toilet);
        // These angles lay the mat flat with its x along the room's z, which is why its size takes
        // Z first. The small height keeps it off the floor's plane.
        using (mesh.At(room.Center with { X = room.Center.X - 0.08f, Y = 0.004f }, new Vector3(90, 90, 0)))
            DrawMat(mesh, new Vector2(room.Size.Z - 0.1f, room.Size.X - 0.25f));
        using (mesh.At(new Vector3(CabinPlan.RightWallX, 1.56f, room.Min.Z + 0.16f), Mouldings.OnRightWall))
            DrawNotice(mesh);
        return mesh.Build();
    }

    static void DrawMat(MeshBuilder mesh, Vector2 size)
    {
        var (line, inset) = (size - new Vector2(0.16f), size - new Vector2(0.24f));
        mesh.Plate(Vector3.Zero, size, 0.16f, Teal.InShade(0.15f), steps: 3)
            .Frame(new(0, 0, -0.002f), [new(line.X, line.Y, 0.1f, 0, Ivory), new(inset.X, inset.Y, 0.06f, 0, Ivory)])
            .Lettering(new(0.38f, 0, -0.002f), "WC", 0.42f, Ivory)
            .ToiletBadge(new(-0.42f, 0, -0.002f), 0.36f);
    }

    static void DrawNotice(MeshBuilder mesh) =>
        mesh.Panel(Vector3.Zero, new(0.6f, 0.86f), 0.06f, 0.02f, Teal)
            .ToiletBadge(new(0, 0.13f, -0.024f), 0.22f)
            .Plate(new(0, -0.26f, -0.024f), new(0.52f, 0.17f), 0.05f, Amber)
            .Lettering(new(-0.155f, -0.26f, -0.028f), "IN", 0.075f, Navy)
            .Lettering(new(0.07f, -0.26f, -0.028f), "SHOP", 0.075f, Navy);
}

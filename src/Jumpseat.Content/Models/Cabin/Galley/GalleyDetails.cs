/*
 * Draws the galley's wall fittings into the mesh it is given. Draw opens a placement on a wall or
 * partition, and the helpers then work in that wall's flat coordinates, with negative z standing
 * out into the room. Placements nest, so a helper can add its own offset inside the one already
 * open, and disposing of it restores the previous one. Shapes face -z unless turned, which decides
 * from which side a sign can be read.
 */
using static Jumpseat.Content.CabinColors;
using static Jumpseat.Content.CabinPlan;

namespace Jumpseat.Content;

/// <summary>What hangs on the galley's walls: the flight deck's door, the delivery hatch, signs and safety gear.</summary>
static class GalleyDetails
{
    public static void Draw(MeshBuilder mesh)
    {
        using (mesh.At(new Vector3(AisleX, 0, FrontWallZ), Mouldings.OnFrontWall))
        {
            FlightDeckDoor.Draw(mesh);
            DrawClock(mesh, new(0, 2.78f, 0));
            // With a radius of 0.095, or 0.098 at the band, the bottle needs this 0.1 to stand
            // clear of the wall.
            DrawExtinguisher(mesh, new(-1.02f, 1.2f, -0.1f));
        }

        // The hatch takes its height and z from DeliveryPoint, but its x from the wall. The 0.02
        // matches the depth of the chute's outermost contour, whose edge so lands on the wall.
        using (mesh.At(DeliveryPoint with { X = LeftWallX + 0.02f }, Mouldings.OnLeftWall))
            DrawHatch(mesh);

        // Over the jump seat, which faces the door and not the galley, the sign points past the partition to it.
        var partitionX = Fuselage.X(Fuselage.Left, 1.5f);
        using (mesh.At(new Vector3(partitionX, 2.42f, PartitionZ), Mouldings.OnFrontWall))
            mesh.Sign(Vector3.Zero, "< GALLEY", 0.24f, Navy);
        // This is the partition's other face, one thickness toward the front; the sign faces -z
        // there without a turn.
        mesh.Sign(new(Fuselage.X(Fuselage.Left, 1.3f), 2.42f, PartitionZ - GalleyModel.PartitionThickness), "EXIT", 0.22f, Green);

        foreach (var side in Fuselage.Sides)
            mesh.Emblem(new(Fuselage.X(side, 1.6f), 2.64f, GalleyEndZ - 0.065f), 0.25f);
        using (mesh.At(new Vector3(AisleX, 3.02f, GalleyEndZ + 0.06f), Mouldings.OnFrontWall))
            mesh.Sign(Vector3.Zero, "EXIT", 0.2f, Green);
        // One board carries both signs: EXIT is turned to face +z, and CABIN faces the galley on
        // the -z side.
        mesh.RoundedBox(new(AisleX, 3.03f, GalleyEndZ), new(0.68f, 0.32f, 0.13f), 0.04f, Dado).Sign(new(AisleX, 3.02f, GalleyEndZ - 0.06f), "CABIN", 0.2f, Navy);

        DrawSafetyCard(mesh, new(Fuselage.X(Fuselage.Left, 1.3f), 1.72f, PartitionZ - GalleyModel.PartitionThickness));
        // The placement holds the position here, so the card's own centre is zero.
        using (mesh.At(new Vector3(LeftWallX, 1.56f, -5.02f), Mouldings.OnLeftWall))
            DrawSafetyCard(mesh, Vector3.Zero);
    }

    /// <summary>A plan of the airplane with its way out.</summary>
    static void DrawSafetyCard(MeshBuilder mesh, Vector3 center)
    {
        using var placed = mesh.At(center);
        mesh.Panel(Vector3.Zero, new(0.5f, 0.7f), 0.04f, 0.015f, Navy).Plate(new(0, 0, -0.018f), new(0.44f, 0.64f), 0.02f, Ivory, glow: 0.6f)
            .Stripe(new(0, 0.26f, -0.021f), 0.38f, 0.05f, Red)
            .Plate(new(0, -0.04f, -0.024f), new(0.08f, 0.48f), 0.04f, Runner)
            .Disc(new(-0.08f, 0.12f, -0.024f), 0.025f, Green);
        // The wings and tail are two mirrored halves that start at x 0. The body's plate lies
        // 0.003 nearer the viewer and covers the joint.
        foreach (var side in Fuselage.Sides)
        {
            mesh.Polygon([new(0, 0.07f, -0.021f), new(side * 0.19f, -0.07f, -0.021f), new(side * 0.19f, -0.11f, -0.021f), new(0, -0.05f, -0.021f)], -Vector3.UnitZ, Dado)
                .Polygon([new(0, -0.19f, -0.021f), new(side * 0.1f, -0.28f, -0.021f), new(0, -0.26f, -0.021f)], -Vector3.UnitZ, Dado);
        }
    }

    static void DrawHatch(MeshBuilder mesh)
    {
        // The contours run out from the wall, over a flat amber rim 0.1 wide, and back into the
        // opening. Repeating a contour in a new colour gives a sharp edge where a single one would
        // blend.
        Contour[] chute =
        [
            new(2.12f, 1.3f, 0.14f, 0.02f, DarkSteel), new(2.08f, 1.26f, 0.12f, -0.16f, Steel),
            new(2.08f, 1.26f, 0.12f, -0.16f, Amber), new(1.88f, 1.06f, 0.06f, -0.16f, Amber),
            new(1.88f, 1.06f, 0.06f, -0.16f, DarkSteel), new(1.86f, 1.04f, 0.06f, -0.06f, Charcoal),
        ];
        // The backing is 1.9 by 1.08 against an opening of 1.86 by 1.04, so it closes what Frame
        // leaves open.
        mesh.Frame(Vector3.Zero, chute).Stripe(new(0, 0, -0.065f), 1.9f, 1.08f, Charcoal);
        // Seven flaps of 0.25 at a pitch of 0.264 span 1.834, just inside the opening. The parity
        // test compares with 0, since -3 % 2 is -1.
        for (var flap = -3; flap <= 3; flap++)
            mesh.Panel(new(flap * 0.264f, 0.02f, -0.07f), new(0.25f, 1.0f), 0.04f, 0.015f, Navy.Mixed(DarkSteel, flap % 2 == 0 ? 0.3f : 0.45f));
        mesh.RoundedBox(new(0, 0.76f, -0.1f), new(1.2f, 0.3f, 0.24f), 0.04f, Steel).Sign(new(0, 0.76f, -0.21f), "DELIVERY", 0.22f, Navy);
    }

    static void DrawClock(MeshBuilder mesh, Vector3 center)
    {
        using var placed = mesh.At(center);
        // A panel whose radius is half its size comes out round. The two hands are fixed quads
        // that start just behind the centre, where the red disc covers their ends.
        mesh.Panel(Vector3.Zero, new(0.46f), 0.23f, 0.04f, Navy, steps: 6).Disc(new(0, 0, -0.044f), 0.18f, Ivory, glow: 0.6f, steps: 6)
            .Quad(new(0.055f, 0.04f, -0.048f), new(0.13f, 0.095f, 0), new(-0.01f, 0.014f, 0), Navy)
            .Quad(new(-0.035f, 0.025f, -0.048f), new(0.09f, -0.065f, 0), new(0.014f, 0.02f, 0), Navy)
            .Disc(new(0, 0, -0.051f), 0.02f, Red);
    }

    static void DrawExtinguisher(MeshBuilder mesh, Vector3 foot)
    {
        using var placed = mesh.At(foot);
        mesh.Lathe(Vector3.Zero, [new(0, 0), new(0.09f, 0.01f), new(0.095f, 0.06f), new(0.095f, 0.42f), new(0.06f, 0.5f), new(0.025f, 0.53f)], Red)
            .Lathe(Vector3.Zero, [new(0.098f, 0.18f), new(0.098f, 0.32f)], Ivory)
            .Cylinder(new(0, 0.52f, 0), new(0, 0.6f, 0), 0.025f, DarkSteel, sides: 6)
            .Capsule(new(0.02f, 0.6f, 0), new(-0.1f, 0.65f, 0), 0.014f, Charcoal, sides: 5)
            .Tube([new(0, 0.56f, 0), new(0.1f, 0.54f, 0), new(0.13f, 0.44f, 0), new(0.125f, 0.2f, 0)], 0.014f, Charcoal, sides: 5);
    }
}

/*
 * Builds the galley from two fixed meshes: the room's shell, and the fittings, which are shaped
 * with a base glow of 0.2. RoomShape draws the floor once, then goes over both sides of the
 * fuselage in a frame where x is the distance from the aisle's middle, and ends with the lamps
 * along the centre. The left side differs from the right, as it has the cabin door and the
 * partition. Build draws the shell and hangs the fittings on it, so they move as one.
 */
using static Jumpseat.Content.CabinColors;
using static Jumpseat.Content.CabinPlan;

namespace Jumpseat.Content;

/// <summary>The galley's room: walls, vault, floor and partitions, with all its fittings.</summary>
static class GalleyModel
{
    /// <summary>
    /// GalleyDetails hangs its signs and safety card by this value too, so they follow the
    /// partition's face.
    /// </summary>
    public const float PartitionThickness = 0.2f;

    /// <summary>How far from the aisle's middle the partition and the dividers begin.</summary>
    public const float PartitionGap = 0.85f;
    public const float DividerGap = 0.75f;
    public const float DividerHeight = 1.12f;
    public const float DividerThickness = 0.12f;

    static readonly Mesh Room = RoomShape();
    static readonly Mesh Fittings = FittingsShape();

    public static SceneObject Build(SceneObject parent)
    {
        var galley = parent.Draw("Galley", Room).Owner;
        galley.Draw("Fittings", Fittings);
        return galley;
    }

    static Mesh RoomShape()
    {
        var mesh = new MeshBuilder();
        GalleyFloor.Draw(mesh);
        foreach (var side in Fuselage.Sides)
        {
            // The frame is dropped at the end of each pass, so the second side does not build on
            // the first.
            using var mirrored = mesh.OnSide(side);
            if (side == Fuselage.Left)
                DrawLeftSide(mesh);
            else
                DrawWall(mesh, FrontWallZ, GalleyEndZ, [-11.1f, -10.2f, -7.05f, -6.15f, -5.25f]);
            DrawVault(mesh);
            DrawDivider(mesh);
            // Starts at x 0, so the halves from the two passes meet in the middle of the aisle.
            mesh.Bulkhead(FrontWallZ, 1, 0, Mist);
        }

        // The lamps sit on the centre line, so they stay outside the loop over the sides, which
        // would draw them twice.
        for (var z = FrontWallZ + 0.9f; z < GalleyEndZ; z += RowPitch)
        {
            // The turn of -90 about x points the lamp, which faces -z by itself, down at the
            // floor.
            using (mesh.At(new Vector3(AisleX, 3.235f, z), new Vector3(-90, 0, 0)))
                mesh.CeilingLamp(new(0.7f, 1.0f));
        }

        return mesh.Build();
    }

    static Mesh FittingsShape()
    {
        var mesh = new MeshBuilder { Glow = 0.2f };
        GalleyCounters.Draw(mesh);
        GalleyDetails.Draw(mesh);
        return mesh.Build();
    }

    static void DrawWall(MeshBuilder mesh, float fromZ, float toZ, float[] windows)
    {
        SideWall.Draw(mesh, fromZ, toZ, windows);
        // Takes the vault's first three points. The ceiling panels start from the third, so the
        // two surfaces share that point and leave no gap.
        mesh.Extrude(Fuselage.Vault[..3], fromZ, toZ);
    }

    static void DrawLeftSide(MeshBuilder mesh)
    {
        // The wall is drawn in two pieces that stop at the door's frame; the piece behind the door
        // has no windows.
        DrawWall(mesh, FrontWallZ, DoorZ - CabinDoorModel.FrameWidth / 2, [-11.55f, -10.65f, -9.75f, -8.85f]);
        DrawWall(mesh, DoorZ + CabinDoorModel.FrameWidth / 2, GalleyEndZ, []);
        mesh.Bulkhead(PartitionZ, 1, PartitionGap, Mist).Bulkhead(PartitionZ - PartitionThickness, -1, PartitionGap, Mist);
        // The box covers the open edge between the partition's two sheets and stands 0.02 proud of
        // both.
        mesh.Glowing(0.3f, () => mesh.RoundedBox(new(PartitionGap, 1.6f, PartitionZ - PartitionThickness / 2), new(0.1f, 3.36f, PartitionThickness + 0.04f), 0.05f, Ivory, steps: 2));
    }

    static void DrawVault(MeshBuilder mesh)
    {
        // The doubled points keep the lamp strip, from 1.26 to 1.14, at full glow with sharp edges
        // and no blend into the lining.
        mesh.Extrude([new(1.3f, 3.15f, Dado, 0.5f), new(1.26f, 3.11f, Dado, 0.5f), new(1.26f, 3.11f, Lamp, 1), new(1.14f, 3.13f, Lamp, 1), new(1.14f, 3.13f, Dado, 0.5f), new(1.1f, 3.2f, Dado, 0.5f)], FrontWallZ, GalleyEndZ)
            .Extrude([new(2.3f, 2.6f, Dado, 0.4f), new(2.25f, 2.63f, Dado, 0.4f), new(2.23f, 2.7f, Dado, 0.4f)], FrontWallZ, GalleyEndZ);
        // z is a running sum of floats, so the 0.1 keeps a rounding remainder from starting one
        // more panel at the galley's end.
        for (var z = FrontWallZ; z < GalleyEndZ - 0.1f; z += RowPitch)
            mesh.CeilingPanel(Fuselage.Vault[2..], z, z + RowPitch);
    }

    static void DrawDivider(MeshBuilder mesh)
    {
        const float width = Fuselage.HalfWidth - DividerGap;
        var middle = new Vector3(DividerGap + width / 2, 0, GalleyEndZ);
        // The body runs from -0.05 to 1.07, which sinks its rounded lower edge into the floor. The
        // wooden cap overlaps its top and ends at DividerHeight.
        mesh.RoundedBox(middle with { Y = DividerHeight / 2 - 0.05f }, new(width, DividerHeight, DividerThickness - 0.02f), 0.04f, Ivory)
            .RoundedBox(middle with { Y = DividerHeight - 0.04f }, new(width + 0.04f, 0.08f, DividerThickness + 0.04f), 0.035f, Wood, steps: 2);
        foreach (var face in (int[])[-1, 1])
        {
            // A z scale of -1 mirrors the trim onto the far side. It starts at -0.05, half the
            // body's thickness, so it sits on the surface either way.
            using var onFace = mesh.At(middle, scale: new Vector3(1, 1, face));
            mesh.Panel(new(-0.03f, 0.56f, -0.05f), new(width - 0.26f, 0.76f), 0.08f, 0.012f, Dado)
                .Stripe(new(0, 0.05f, -0.053f), width - 0.08f, 0.1f, Navy)
                .Stripe(new(-0.03f, 0.74f, -0.066f), width - 0.28f, 0.04f, Amber)
                .Stripe(new(-0.03f, 0.67f, -0.066f), width - 0.28f, 0.02f, Ivory);
        }
    }
}

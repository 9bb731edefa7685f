/*
 * Adds the bridge's shapes to a MeshBuilder through chained extension methods, placed from the
 * Tunnel and Hood bounds of GatePlan. Bridge lays the solid parts and goes on through TunnelSide,
 * Bellows and Undercarriage, while BridgeGlass holds just the panes, because GateModel builds
 * those into a separate blended mesh. Floors take their z from the centre of the bounds but the
 * tunnel's sides take theirs from AisleZ, so the tunnel has to stay centred on the aisle.
 */
using static Jumpseat.Content.GateColors;
using static Jumpseat.Content.GatePlan;

namespace Jumpseat.Content;

/// <summary>The boarding bridge: a glazed tunnel on wheels, with a hood of bellows against the airplane.</summary>
static class BridgeModel
{
    const int Bays = 3;

    static readonly Color Rubber = Color.Hex(0xC5D3E6);

    public static MeshBuilder Bridge(this MeshBuilder mesh)
    {
        var (middle, size) = (Tunnel.Center, Tunnel.Size);
        mesh.Block(middle with { Y = -0.2f }, new(size.X, 0.4f, size.Z + 0.3f), Walkway);
        mesh.Block(middle with { Y = size.Y + 0.12f }, new(size.X, 0.24f, size.Z + 0.3f), Plaster);
        foreach (var side in (float[])[-1, 1])
            mesh.TunnelSide(side);
        for (var bay = 0; bay < Bays; bay++)
            mesh.CeilingLight(new(Tunnel.Min.X + (bay + 0.5f) * size.X / Bays, size.Y, AisleZ), new(0.8f, 0.35f));
        return mesh.Bellows().Undercarriage();
    }

    /// <summary>For a blended renderer.</summary>
    public static MeshBuilder BridgeGlass(this MeshBuilder mesh)
    {
        foreach (var side in (float[])[-1, 1])
        {
            // The pane fills the gap that TunnelSide leaves between its lower and upper walls:
            // 1.77 ± 0.77 gives 1 to 2.54. Multiplying the width by side reverses the winding, so
            // both panes face the aisle.
            var center = new Vector3(Tunnel.Center.X, 1.77f, AisleZ + side * (Tunnel.Extents.Z + 0.06f));
            mesh.Quad(center, Vector3.UnitX * Tunnel.Size.X * side, Vector3.UnitY * 1.54f, Theme.Sky.WithAlpha(0.16f));
        }

        return mesh;
    }

    static void TunnelSide(this MeshBuilder mesh, float side)
    {
        var (x, length, z) = (Tunnel.Center.X, Tunnel.Size.X, AisleZ + side * (Tunnel.Extents.Z + 0.06f));
        mesh.Block(new(x, 0.5f, z), new(length, 1, 0.12f), Plaster).Block(new(x, 2.72f, z), new(length, 0.36f, 0.12f), Plaster);
        mesh.Block(new(x, 0.08f, z), new(length, 0.16f, 0.16f), Frame).Block(new(x, 0.72f, z), new(length, 0.14f, 0.14f), Theme.Sky);
        mesh.Cylinder(new(Tunnel.Min.X, 1.08f, z - side * 0.1f), new(Tunnel.Max.X, 1.08f, z - side * 0.1f), 0.04f, Oak, 6);
        // Three bays need four posts. Their middles run from 0.18 after the tunnel's start to 0.16
        // before its end, which keeps posts 0.3 wide inside its length.
        for (var post = 0; post <= Bays; post++)
            mesh.Block(new(Tunnel.Min.X + 0.18f + post * (length - 0.34f) / Bays, 1.45f, z), new(0.3f, 2.9f, 0.13f), Plaster);
    }

    static MeshBuilder Bellows(this MeshBuilder mesh)
    {
        const int Folds = 6;
        var (middle, size) = (Hood.Center, Hood.Size);
        mesh.Block(middle with { Y = -0.202f }, new(size.X, 0.4f, size.Z + 0.3f), Chrome);
        for (var fold = 0; fold <= Folds; fold++)
        {
            var x = Hood.Min.X + (fold + 0.5f) * size.X / Folds;
            // The thickness is the height of the roof piece and the depth of the side pieces, so
            // each ridge carries on round the hood.
            var (thickness, color) = fold % 2 == 0 ? (0.24f, Rubber) : (0.12f, Color.Hex(0x7FA6D2));
            mesh.Block(new(x, size.Y + 0.1f, middle.Z), new(size.X / Folds, thickness, size.Z + 0.4f), color);

            // The last fold reaches over the airplane's shoulder, and has no sides.
            foreach (var z in fold < Folds ? [Hood.Min.Z - 0.1f, Hood.Max.Z + 0.1f] : (float[])[])
                mesh.Block(new(x, middle.Y, z), new(size.X / Folds, size.Y, thickness), color);
        }

        // The hood reaches further than the tunnel toward low z, and this panel closes the step
        // between them.
        var recess = Tunnel.Min.Z - Hood.Min.Z;
        return mesh.Block(new(Hood.Min.X - 0.05f, middle.Y, Hood.Min.Z + recess / 2 - 0.15f), new(0.1f, size.Y, recess), Plaster);
    }

    static MeshBuilder Undercarriage(this MeshBuilder mesh)
    {
        // The wheels have a radius of 0.5, so this height puts their lowest point at -FloorHeight.
        var axle = new Vector3(Tunnel.Max.X - 0.8f, 0.5f - AirlinerModel.FloorHeight, AisleZ);
        foreach (var side in (float[])[-1, 1])
        {
            var outward = Vector3.UnitZ * side;
            mesh.Block((axle + outward * 0.8f) with { Y = -1.9f }, new(0.3f, 3.2f, 0.3f), Chrome).Cylinder(axle + outward, axle + outward * 1.4f, 0.5f, Frame);
        }

        return mesh;
    }
}

/*
 * Models the cabin's rear wall around a recess in the middle, and places it so that it can travel
 * as sections are added. Build works out the tail's resting position and z scale from where the
 * sections end, then hangs the shared mesh on a slideway carriage. Shape draws walls, floor and
 * trim once per side under a mirrored placement, and the pictures, mural, emblem and lamp
 * unmirrored.
 */
using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>The rear bulkhead, with a recess that lets the cart pass the last row. Its origin is on the floor where the cabin ends, at x = 0.</summary>
static class TailModel
{
    public const float RecessDepth = 1.6f;
    public const float RecessHalfWidth = 0.72f;

    // The tail's local z behind the first and the second section.
    const float FirstStop = -25.57f;
    const float SecondStop = -32.24f;

    static readonly Mesh Mesh = Shape();

    public static SceneObject Build(SceneObject parent)
    {
        // Fits a straight line that takes FirstStop to the end of section 1 and SecondStop to the
        // end of section 2. The stops fall by 6.67, so the scale is negative if the sections' ends
        // rise in z. Needs three sections, and two different ends.
        var scale = (SectionModel.EndZ(2) - SectionModel.EndZ(1)) / (SecondStop - FirstStop);
        // The same line read backward: the local z that belongs to the end of section 0, where the
        // tail stands at first.
        var rest = FirstStop + (SectionModel.EndZ(0) - SectionModel.EndZ(1)) / scale;
        var tail = Slideway.Carriage(parent, "Tail", new(0, 0, SectionModel.EndZ(0)), new(0, 0, rest), new(1, 1, scale));
        tail.Add(new MeshRenderer(Mesh));
        return tail;
    }

    static Mesh Shape()
    {
        var mesh = new MeshBuilder();
        foreach (var side in Fuselage.Sides)
        {
            using (mesh.OnSide(side))
                DrawSide(mesh);
            // Only moved, not mirrored, because each side has a picture of its own.
            using (mesh.At(new Vector3(Fuselage.X(side, 1.55f), 1.68f, 0)))
                DrawPicture(mesh, side);
        }

        using (mesh.At(new Vector3(CabinPlan.AisleX, 0, RecessDepth)))
            DrawMural(mesh);
        mesh.Emblem(new(CabinPlan.AisleX, 2.93f, -0.006f), 0.2f);
        using (mesh.At(new Vector3(CabinPlan.AisleX, 2.645f, RecessDepth / 2), new Vector3(-90, 0, 0)))
            mesh.CeilingLamp(new(0.4f, 0.8f));
        return mesh.Build();
    }

    static void DrawSide(MeshBuilder mesh)
    {
        const float roof = 2.65f;
        // Runs 0.2 on beneath the rear wall. Over a length of 1.8 the floor pattern fits twice, at
        // z = 1.35 and 0.45; over 1.6 it would fit once.
        CabinFloor.Draw(mesh, 0, RecessDepth + 0.2f);
        // The front wall starts at the recess's edge and leaves the opening free; the rear one
        // starts at x = 0 and closes it.
        mesh.Bulkhead(0, -1, RecessHalfWidth, Navy.Mixed(Runner, 0.45f))
            .Bulkhead(RecessDepth, -1, 0, Cream)
            .AisleWall(RecessHalfWidth, 0, RecessDepth, Cream)
            .Extrude([new(RecessHalfWidth, roof, Cream.InShade(0.2f), 0.6f), new(0, roof, Cream, 0.7f)], 0, RecessDepth);
        // Fills the wall above the opening, which the bulkhead leaves out: from y = 2.65, the
        // recess's roof, to 3.27, just past the crown.
        mesh.Glowing(0.3f, () => mesh.Stripe(new(RecessHalfWidth / 2, 2.96f, 0), RecessHalfWidth, 0.62f, Navy.Mixed(Runner, 0.45f).InShade(0.13f)));
        // Half an arch with a softened corner; it stops at x = 0, where the mirrored half takes
        // over.
        mesh.Glowing(0.4f, () => mesh.Tube([new(RecessHalfWidth, 0, 0), new(RecessHalfWidth, roof - 0.12f, 0), new(RecessHalfWidth - 0.035f, roof - 0.035f, 0), new(RecessHalfWidth - 0.12f, roof, 0), new(0, roof, 0)], 0.055f, Ivory, sides: 8));
    }

    /// <summary>
    /// A sunset over the sea that fills the end of the recess. The galley's end has a steel door, and this end none, so
    /// that one who turns around in the aisle knows at a glance which way the galley lies.
    /// </summary>
    static void DrawMural(MeshBuilder mesh) => mesh.Glowing(0.55f, () =>
    {
        const float width = 1.2f;
        // Layers step a few millimeters toward the viewer, so the later ones cover the earlier.
        // The sea's upper edge is at 0.74 + 0.43 = 1.17 and the sun's lowest point at 1.04, so the
        // sun sinks behind the horizon, where the peak also has its foot.
        mesh.Panel(new(0, 1.3f, -0.01f), new(width + 0.12f, 2.5f), 0.1f, 0.03f, Wood, steps: 3)
            .Stripe(new(0, 1.86f, -0.045f), width, 1.38f, Color.Hex(0xFFC79A))
            .Stripe(new(0, 2.3f, -0.047f), width, 0.5f, Coral)
            .Disc(new(0.18f, 1.34f, -0.05f), 0.3f, Amber, glow: 1, steps: 5)
            .Stripe(new(0, 0.74f, -0.052f), width, 0.86f, Runner)
            .Stripe(new(0, 1.11f, -0.054f), width, 0.06f, Amber.Mixed(Runner, 0.4f));
        DrawPeak(mesh, new(-0.3f, 1.17f, -0.056f), 0.32f, 0.62f, Carpet);
        mesh.Polygon([new(-0.12f, 0.72f, -0.058f), new(0.24f, 0.72f, -0.058f), new(0.18f, 0.62f, -0.058f), new(-0.06f, 0.62f, -0.058f)], -Vector3.UnitZ, Red)
            .Polygon([new(-0.08f, 0.76f, -0.058f), new(0.18f, 0.76f, -0.058f), new(0.05f, 1.12f, -0.058f)], -Vector3.UnitZ, Ivory);
    });

    /// <summary>A travel picture: mountains on the left, the sea on the right.</summary>
    static void DrawPicture(MeshBuilder mesh, int side)
    {
        mesh.Glowing(0.6f, () =>
        {
            mesh.Panel(Vector3.Zero, new(1.16f, 0.8f), 0.08f, 0.03f, Ivory)
                .Stripe(new(0, 0, -0.034f), 1.02f, 0.66f, side == Fuselage.Left ? MoodLight : Color.Hex(0xFFD2A6))
                .Disc(new(0.24f, 0.12f, -0.037f), 0.11f, Amber, steps: 4);
            if (side == Fuselage.Left)
            {
                DrawPeak(mesh, new(-0.16f, -0.33f, -0.04f), 0.35f, 0.52f, Carpet);
                // Stands at -0.046 to clear the first peak's snow, which lies at -0.043.
                DrawPeak(mesh, new(0.22f, -0.33f, -0.046f), 0.29f, 0.32f, Teal);
                // Leaves only the lambda; the sea and the boat below belong to the other side's
                // picture.
                return;
            }

            mesh.Stripe(new(0, -0.22f, -0.04f), 1.02f, 0.22f, Runner)
                .Polygon([new(-0.36f, -0.1f, -0.044f), new(-0.29f, -0.19f, -0.044f), new(-0.05f, -0.19f, -0.044f), new(0.02f, -0.1f, -0.044f)], -Vector3.UnitZ, Red)
                .Polygon([new(-0.31f, -0.07f, -0.044f), new(-0.07f, -0.07f, -0.044f), new(-0.12f, 0.25f, -0.044f)], -Vector3.UnitZ, Ivory);
        });
    }

    static void DrawPeak(MeshBuilder mesh, Vector3 foot, float reach, float height, Color color)
    {
        var top = foot + Vector3.UnitY * height;
        Vector3[] peak = [foot - Vector3.UnitX * reach, foot + Vector3.UnitX * reach, top];
        // The snow is the same triangle shrunk to 30 percent toward the top, so a peak 0.62 high
        // gets a cap of about 0.19. It lies 0.003 in front of the rock.
        mesh.Polygon(peak, -Vector3.UnitZ, color).Polygon([.. peak.Select(corner => Vector3.Lerp(top, corner, 0.3f) - Vector3.UnitZ * 0.003f)], -Vector3.UnitZ, Ivory);
    }
}

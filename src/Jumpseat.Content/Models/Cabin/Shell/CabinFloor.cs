/*
 * Lays the carpet for one half of the floor, with x counted outward from the aisle's middle, so
 * callers first set up a mirrored placement and draw once per side. Draw extrudes the plain bands
 * of color along z, then walks from the far end toward the near one and sets a runner motif and a
 * group of dots at each step. Shapes that touch x = 0 are halves, which the other side completes.
 */
using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>One side's carpet: a dotted field, the runner with its chain of diamonds, and the floor lights.</summary>
static class CabinFloor
{
    const float RunnerEdge = 0.56f;
    /// <summary>
    /// Lifts the pattern just above the pile at y = 0; in the same plane the two would flicker
    /// through each other.
    /// </summary>
    const float PatternY = 0.004f;
    const float Repeat = 0.9f;

    /// <summary>
    /// Runs outward from the aisle. Two points at the same x change the color sharply, where single
    /// points let it blend. The last point lies beyond the foot of the wall at 2.35, so no gap
    /// shows there.
    /// </summary>
    static readonly ProfilePoint[] Pile =
    [
        new(0, 0, Runner), new(0.46f, 0, Runner.InShade(0.1f)),
        new(0.46f, 0, Amber), new(0.49f, 0, Amber),
        new(0.49f, 0, Navy), new(RunnerEdge + 0.06f, 0, Navy),
        new(RunnerEdge + 0.06f, 0, Carpet), new(1.8f, 0, Carpet.InShade(0.15f)), new(2.4f, 0, Carpet.InShade(0.6f)),
    ];

    public static void Draw(MeshBuilder mesh, float fromZ, float toZ)
    {
        mesh.Extrude(Pile, fromZ, toZ);
        // Counts from toZ, so the pattern is always whole at that end, and any odd remainder falls
        // at fromZ. A center closer than a third of a repeat to fromZ is dropped.
        for (var z = toZ - Repeat / 2; z > fromZ + Repeat / 3; z -= Repeat)
        {
            DrawRunnerMotif(mesh, z);
            DrawDots(mesh, z);
        }
    }

    static void DrawRunnerMotif(MeshBuilder mesh, float z)
    {
        var light = Runner.Mixed(Mist, 0.28f);
        Vector3 At(float x, float along) => new(x, PatternY, z + along);

        // Half of a hollow diamond round a small amber one; the other side draws the other half.
        foreach (var end in (int[])[-1, 1])
            mesh.Polygon([At(0, end * 0.36f), At(0.28f, 0), At(0.21f, 0), At(0, end * 0.27f)], Vector3.UnitY, light);
        mesh.Polygon([At(0, -0.1f), At(0.075f, 0), At(0, 0.1f)], Vector3.UnitY, Amber);
        DrawDiamond(mesh, At(0.3f, -0.38f), 0.045f, light);
        DrawDiamond(mesh, At(0.3f, 0.38f), 0.045f, light);

        // A quarter repeat to either side of the center puts the lights 0.45 apart, across the
        // joint to the next motif too.
        foreach (var along in (float[])[-Repeat / 4, Repeat / 4])
            mesh.Glowing(1, () => mesh.Quad(At(RunnerEdge, along), Vector3.UnitX * 0.03f, Vector3.UnitZ * 0.16f, MoodLight));
    }

    static void DrawDots(MeshBuilder mesh, float z)
    {
        for (var column = 0; column < 7; column++)
        {
            // Even columns are Mist and odd ones Teal, each a little darker toward the wall. The
            // two rows are half a repeat apart and odd columns shift by a quarter, which staggers
            // the dots evenly from one repeat to the next.
            var color = Carpet.Mixed(column % 2 == 0 ? Mist : Teal, 0.3f).InShade(column * 0.06f);
            foreach (var along in (float[])[-0.34f, 0.11f])
                DrawDiamond(mesh, new(0.8f + column * 0.225f, PatternY, z + along + column % 2 * 0.225f), 0.04f, color);
        }
    }

    static void DrawDiamond(MeshBuilder mesh, Vector3 center, float reach, Color color) =>
        mesh.Quad(center, new(reach, 0, -reach), new(reach, 0, reach), color);
}

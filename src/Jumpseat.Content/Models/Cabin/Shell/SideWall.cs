using static Jumpseat.Content.CabinColors;
using static Jumpseat.Content.Fuselage;

namespace Jumpseat.Content;

/// <summary>A stretch of one side's wall up to the lintel, with its windows.</summary>
static class SideWall
{
    public const float WindowY = (SillY + LintelY) / 2;
    public const float WindowPitch = CabinPlan.RowPitch / 2;
    public static readonly Vector2 WindowSize = new(0.54f, 0.78f);

    const float Glow = 0.55f;

    static readonly Contour[] Reveal =
    [
        new(WindowPitch, LintelY - SillY, 0, 0, Cream, Glow),
        new(0.76f, 1.0f, 0.36f, 0, Cream.InShade(0.08f), Glow),
        new(0.76f, 1.0f, 0.36f, 0, Ivory.InShade(0.15f), Glow),
        new(0.7f, 0.94f, 0.33f, -0.025f, Ivory, 0.6f),
        new(WindowSize.X, WindowSize.Y, 0.26f, 0.05f, Mist.InShade(0.08f), 0.6f),
        new(WindowSize.X, WindowSize.Y, 0.26f, 0.05f, DarkSteel, Glow),
        new(0.5f, 0.74f, 0.24f, 0.12f, Steel, 0.6f),
    ];

    static readonly ProfilePoint[] Band = [new(HalfWidth, SillY, Cream, Glow), new(HalfWidth, LintelY, Cream, Glow)];

    static readonly ProfilePoint[] Rail =
    [
        new(HalfWidth, SillY - 0.04f, Amber.InShade(0.4f)), new(HalfWidth - 0.025f, SillY - 0.02f, Amber, Glow),
        new(HalfWidth - 0.025f, SillY + 0.01f, Amber, Glow), new(HalfWidth, SillY + 0.03f, Amber, Glow),
    ];

    static readonly ProfilePoint[] LightStrip =
    [
        new(HalfWidth, LintelY - 0.04f, MoodLight, 1), new(HalfWidth - 0.04f, LintelY - 0.01f, MoodLight.Shaded(1.2f), 1), new(HalfWidth - 0.02f, LintelY + 0.04f, MoodLight, 1),
    ];

    /// <param name="windows">The windows' middles, in rising z and at least <see cref="WindowPitch"/> apart.</param>
    /// <param name="isNear">From afar the windows' corners are rounded in fewer steps.</param>
    public static void Draw(MeshBuilder mesh, float fromZ, float toZ, IEnumerable<float> windows, bool isNear = true)
    {
        mesh.Extrude(LowerWall, fromZ, toZ).Extrude(Rail, fromZ, toZ).Extrude(LightStrip, fromZ, toZ);

        var reached = fromZ;
        foreach (var z in windows)
        {
            DrawBlank(mesh, reached, z - WindowPitch / 2);
            DrawWindow(mesh, z, WindowSteps(isNear));
            reached = z + WindowPitch / 2;
        }

        DrawBlank(mesh, reached, toZ);
    }

    /// <summary>The steps of a window's rounded corners; the shade's follow them.</summary>
    public static int WindowSteps(bool isNear) => isNear ? 5 : 3;

    static void DrawBlank(MeshBuilder mesh, float fromZ, float toZ)
    {
        if (toZ - fromZ > 0.001f)
            mesh.Extrude(Band, fromZ, toZ);
    }

    static void DrawWindow(MeshBuilder mesh, float z, int steps)
    {
        using var onWall = mesh.At(new Vector3(HalfWidth, WindowY, z), Mouldings.OnRightWall);
        mesh.Frame(Vector3.Zero, Reveal, steps);

        // The seams also cover the hairline where two panels meet.
        foreach (var side in Sides)
            mesh.Glowing(Glow, () => mesh.Stripe(new(side * WindowPitch / 2, 0, -0.003f), 0.012f, LintelY - SillY, Seam));
    }
}

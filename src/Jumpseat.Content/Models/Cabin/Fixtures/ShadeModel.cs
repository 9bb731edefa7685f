using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>A window's shade. The fixture stands still; the curtain slides up into the wall, all but its tab.</summary>
public sealed record ShadeModel(Fixture Fixture, SceneObject Curtain)
{
    // The curtain's local y.
    const float Up = 2;
    const float Down = 0.6f;

    const float Travel = 0.735f;

    static readonly Mesh NearMesh = Shape(isNear: true);
    static readonly Mesh FarMesh = Shape(isNear: false);

    public static ShadeModel Build(SceneObject parent, int row, int side)
    {
        var name = $"Window{row + 1}{(side == Fuselage.Left ? "L" : "R")}";
        var middle = new Vector3(Fuselage.X(side, Fuselage.HalfWidth), SideWall.WindowY, SectionModel.WindowZ(row));
        var body = parent.Child(name, middle, Fuselage.OnWall(side));
        var curtain = Slideway.Carriage(body, "Curtain", new(0, Travel, 0), new(0, Up, 0), new(1, Travel / (Up - Down), 1));
        curtain.Add(new MeshRenderer(NearMesh) { FarMesh = FarMesh, FarDistance = SectionModel.FarDistance });

        // Close to the shade, or seen from along the aisle it would stand beside the window.
        var arrowPoint = parent.Child($"{name} arrow point", middle + new Vector3(side * 0.04f, 0.1f, 0));
        return new(Fixture.Of(body, Bounds.Around(new(0, 0.05f, 0), new(1.1f, 1.1f, 0.24f)), arrowPoint), curtain);
    }

    /// <summary>From afar its corners are rounded in as few steps as the window's, and its tab is a plain block.</summary>
    static Mesh Shape(bool isNear)
    {
        var mesh = new MeshBuilder { Glow = 0.5f };
        mesh.Panel(new(0, 0, 0.075f), SideWall.WindowSize + new Vector2(0.03f), 0.27f, 0.02f, Coral, SideWall.WindowSteps(isNear));
        for (var pleat = -1; pleat <= 2; pleat++)
            mesh.Stripe(new(0, pleat * 0.12f - 0.04f, 0.052f), 0.46f, 0.012f, Coral.InShade(0.25f));

        var (tab, size) = (new Vector3(0, -0.365f, 0.04f), new Vector3(0.18f, 0.04f, 0.05f));
        return (isNear ? mesh.RoundedBox(tab, size, 0.02f, Navy) : mesh.Block(tab, size, Navy)).Build();
    }
}

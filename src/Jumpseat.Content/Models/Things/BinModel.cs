/*
 * Builds the waste bin from one shared mesh and gives it a child object that marks where rubbish
 * lands. BuildMesh stacks rims around a square plan, each a profile of offset from the plan's edge
 * and height, then closes the inside with a dark mat and puts an emblem on all four sides.
 */
namespace Jumpseat.Content;

/// <summary>An open waste bin, wide enough for a box. Its origin is its foot.</summary>
/// <param name="Inside">Where thrown things land.</param>
public sealed record BinModel(MeshRenderer Body, SceneObject Inside)
{
    /// <summary>
    /// Bounds and Mesh are computed from this, so it has to stay above them.
    /// </summary>
    static readonly Vector3 Size = new(0.8f, 0.95f, 0.8f);

    public static readonly Bounds Bounds = Bounds.Around(Vector3.UnitY * Size.Y / 2, Size);

    static readonly Mesh Mesh = BuildMesh();

    public static BinModel Build(SceneObject bin)
    {
        bin.Shade(Size.X, Size.Z);
        return new BinModel(bin.Draw("Model", Mesh), bin.Child("Inside", new(0, 0.3f, 0)));
    }

    static Mesh BuildMesh()
    {
        var (mesh, plan, green) = (new MeshBuilder(), new Vector2(Size.X, Size.Z), Color.Hex(0x3FA877));
        mesh.Rim(default, plan, 0.14f, [new(-0.04f, 0), new(-0.02f, 0.02f), new(-0.02f, 0.1f), new(-0.04f, 0.11f)], PropParts.Graphite);
        // Overlaps the base below and the steel lip above by 0.01, so no seam opens.
        mesh.Rim(default, plan, 0.14f, [new(-0.03f, 0.1f), new(-0.03f, 0.84f)], green);
        mesh.Rim(default, plan, 0.14f, [new(-0.03f, 0.83f), new(0, 0.85f), new(0, 0.93f), new(-0.02f, 0.95f), new(-0.06f, 0.95f), new(-0.075f, 0.92f)], PropParts.Steel);
        mesh.Rim(default, plan, 0.14f, [new(-0.075f, 0.92f), new(-0.09f, 0.45f)], PropParts.Graphite);
        // At 0.46 the mat lies just above the lining's lower end, and its half width of 0.33
        // passes the lining's 0.31, which closes the edge.
        mesh.Mat(new(0, 0.46f, 0), plan - new Vector2(0.14f), 0.06f, PropParts.Graphite.Shaded(0.55f));
        // Puts the emblem's plane at 0.373 from the middle, 0.003 outside the green wall at 0.37.
        mesh.OnEachSide(Size - new Vector3(0.054f), _ => Emblem(mesh, green));
        return mesh.Grounded(0.8f).Build();
    }

    static void Emblem(MeshBuilder mesh, Color ground)
    {
        mesh.Polygon([new(-0.085f, 0.33f, 0), new(0.085f, 0.33f, 0), new(0.11f, 0.57f, 0), new(-0.11f, 0.57f, 0)], -Vector3.UnitZ, Theme.WarmWhite);
        mesh.Plate(new(0, 0.605f, 0), new(0.28f, 0.036f), 0.016f, Theme.WarmWhite).Plate(new(0, 0.635f, 0), new(0.09f, 0.04f), 0.014f, Theme.WarmWhite);
        // Bars in the wall's own colour, set slightly forward, look like slots cut through the
        // white can.
        foreach (var x in new[] { -0.048f, 0, 0.048f })
            mesh.Plate(new(x, 0.45f, -0.003f), new(0.018f, 0.16f), 0.008f, ground);
    }
}

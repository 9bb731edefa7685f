/*
 * Builds a delivery box that shows its contents: body, two hinged flaps, a liner under the items
 * and a picture on each side. Build first calls Pack, which decides where the items stand, then
 * sets the liner at the height of the lowest layer. The returned record keeps the flaps for
 * PoseLid and the item points for the caller, who places the items. The meshes are shared by all
 * boxes, so only the picture and the liner's height depend on the contents.
 */
namespace Jumpseat.Content;

/// <summary>A cardboard delivery box with two lid flaps. Its origin is its foot.</summary>
/// <param name="Renderers">The cardboard, the body first.</param>
/// <param name="ItemPoints">Where the items stand, in the box's space; the last is on top.</param>
public sealed record BoxModel(MeshRenderer[] Renderers, SceneObject[] Flaps, Vector3[] ItemPoints)
{
    const float Wall = 0.012f;
    /// <summary>
    /// Beyond 180, so an open flap lies past flat and hangs down outside the wall.
    /// </summary>
    const float OpenDegrees = 228;

    /// <summary>
    /// Bounds, Inside and the meshes below are computed from this in the order written, so it has
    /// to come first.
    /// </summary>
    public static readonly Vector3 Size = new(0.72f, 0.42f, 0.56f);
    public static readonly Bounds Bounds = Bounds.Around(Vector3.UnitY * Size.Y / 2, Size);

    static readonly Vector2 Inside = new(Size.X - 0.04f, Size.Z - 0.04f);
    static readonly Color Cardboard = Color.Hex(0xD9A566);
    static readonly Color Tape = Color.Hex(0xFBEBC8);
    static readonly Mesh Body = BuildBody();
    static readonly Mesh Flap = BuildFlap();
    static readonly Mesh Liner = new MeshBuilder().Mat(default, new(Size.X - Wall, Size.Z - Wall), 0.004f, Cardboard.Shaded(0.66f)).Build();
    static readonly Mesh Pictures = BuildPictures();

    public static BoxModel Build(SceneObject box, ItemShape item, int count)
    {
        var points = Pack(item.Bounds, count);
        var body = box.Draw("Model", Body);
        // The flap mesh runs from its hinge along +x. The left hinge is turned by 0 and the right
        // by 180 degrees, so both flaps reach the middle and the same angle opens either one.
        // PoseLid overwrites the angles of the flap, not of the hinge, which keeps this turn.
        MeshRenderer[] flaps = [.. new[] { -1, 1 }.Select(side =>
            box.Child("Hinge", new(side * Size.X / 2, Size.Y - Wall / 2, 0), new(0, 90 + 90 * side, 0)).Draw("Flap", Flap))];

        // Reads the first point, so count must be at least 1.
        box.Draw("Liner", Liner, Vector3.UnitY * points[0].Y);
        box.Sticker(Pictures, item.Picture);
        box.ShadeOnFloor(Size.X, Size.Z);
        return new BoxModel([body, .. flaps], [.. flaps.Select(flap => flap.Owner)], points);
    }

    /// <summary>Poses the lid: 0 is shut, 1 is open.</summary>
    public void PoseLid(float openness)
    {
        foreach (var flap in Flaps)
            flap.LocalAngles = new Vector3(0, 0, OpenDegrees * Ease.InOutSine.At(openness));
    }

    /// <summary>Spreads the items over as few layers as they need, raised so that the top one shows when the lid is open.</summary>
    static Vector3[] Pack(Bounds item, int count)
    {
        // The 0.15 lets items crowd a little: 1.9 widths across still count as two columns.
        var (mostColumns, mostRows) = (Math.Max(1, (int)(Inside.X / item.Size.X + 0.15f)), Math.Max(1, (int)(Inside.Y / item.Size.Z + 0.15f)));
        var layers = (count - 1) / (mostColumns * mostRows) + 1;
        var perLayer = (count - 1) / layers + 1;
        // As near to square as fits, but with enough columns that the rows stay within mostRows.
        // Items of 0.2 by 0.1 by 0.2 fit 3 by 2, so eight need two layers of four, in 2 columns.
        // With room for one row only, three items take 3 columns, not 2.
        var columns = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(perLayer)), Math.Min((perLayer - 1) / mostRows + 1, mostColumns), mostColumns);
        // Leaves the top of the stack 0.024 below the rim. A stack too tall for that starts just
        // above the bottom instead.
        var floor = MathF.Max(2 * Wall, Size.Y - 2 * Wall - layers * item.Size.Y);
        return
        [
            .. Enumerable.Range(0, layers)
                .SelectMany(layer => ItemShape.Grid(columns, (perLayer - 1) / columns + 1, Inside, floor + layer * item.Size.Y))
                .Select(point => point - item.Center.Flat())
                .Take(count),
        ];
    }

    static Mesh BuildBody()
    {
        var (mesh, plan) = (new MeshBuilder(), new Vector2(Size.X, Size.Z));
        mesh.Rim(default, plan, 0.016f, [new(-0.01f, 0), new(0, 0.012f), new(0, 0.03f), new(0, Size.Y - 0.02f), new(0, Size.Y - Wall), new(-Wall, Size.Y - Wall)], Cardboard);
        mesh.Rim(default, plan, 0.016f, [new(-Wall, Size.Y - Wall), new(-Wall, 0)], Cardboard.Shaded(0.8f));
        mesh.Quad(Vector3.UnitY * 0.002f, -Vector3.UnitX * (Size.X - 0.02f), Vector3.UnitZ * (Size.Z - 0.02f), Cardboard);
        mesh.OnEachSide(Size, width =>
        {
            mesh.Plate(new(0, 0.185f, -0.003f), new(0.32f, 0.27f), 0.04f, Theme.WarmWhite);
            mesh.Plate(new(0, 0.185f, -0.0015f), new(width - 0.034f, 0.06f), 0.001f, Theme.Sky);
            // The flaps meet along z, so their seam ends on the two sides that are Size.X wide,
            // and the tape continues there.
            if (width == Size.X)
                mesh.Plate(new(0, Size.Y - 0.046f, -0.0015f), new(0.1f, 0.07f), 0.001f, Tape);
        });
        return mesh.Grounded(Size.Y).Build();
    }

    /// <summary>
    /// Ends 0.0015 short of the middle, which leaves a gap of 0.003 between the closed flaps.
    /// </summary>
    static Mesh BuildFlap() => new MeshBuilder()
        .Block(new(Size.X / 4, 0, 0), new(Size.X / 2 - 0.003f, Wall, Size.Z - 0.006f), Cardboard.Shaded(1.06f))
        .Mat(new(Size.X / 2 - 0.026f, Wall / 2 + 0.0015f, 0), new(0.05f, Size.Z - 0.004f), 0.001f, Tape)
        .Build();

    static Mesh BuildPictures()
    {
        var mesh = new MeshBuilder();
        // Lies at -0.006, in front of the white plate at -0.003, which in turn covers the blue
        // stripe at -0.0015.
        return mesh.OnEachSide(Size, _ => mesh.Square(new(0, 0.185f, -0.006f), 0.25f)).Build();
    }
}

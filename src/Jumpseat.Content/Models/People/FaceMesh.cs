/*
 * Builds the head from an ellipsoid skull and thin patches that OnSkull projects onto it from the
 * front. Add sets the mesh's current bone before each group, so that brows, eyes and mouth can be
 * posed apart from the head. Skull, nose, beard and brows are laid about Center, but eyes and
 * mouth about the origin, so these two sit right only once moved to EyeLine and MouthPoint.
 * Patches that overlap are kept in order by their lift alone.
 */
namespace Jumpseat.Content;

/// <summary>A person's head without the hair. The features are patches laid on the skull.</summary>
sealed class FaceMesh(MeshBuilder mesh, Look look, Detail detail)
{
    /// <summary>
    /// True for Middle as well as Near, so the face changes only at Far.
    /// </summary>
    readonly bool isNear = detail != Detail.Far;

    public static readonly Vector3 Center = new(0, Skeleton.HeadRise, 0.01f);
    public static readonly Vector3 Radii = new(0.235f, 0.24f, 0.225f);
    public static readonly Vector3 EyeLine = Center;
    public static readonly Quaternion Smiling = Euler.ToRotation(new Vector3(MouthTilt, 0, 0));
    /// <summary>
    /// The mouth mesh is a smile; rolling it half a turn puts its corners down.
    /// </summary>
    public static readonly Quaternion Frowning = Euler.ToRotation(new Vector3(MouthTilt, 0, 180));

    /// <summary>
    /// Positive pitch turns +z downward. The skull slopes about as much at the mouth: the arcsine
    /// of 0.118 / 0.24 is some 29 degrees.
    /// </summary>
    const float MouthTilt = 28;
    const float EyeX = 0.088f;

    static readonly Color Ink = Color.Hex(0x2A2233);
    static readonly Color EyeWhite = Color.Hex(0xFCFAF5);
    static readonly Color Lips = Color.Hex(0x6E2330);
    static readonly Color Blush = Color.Hex(0xF0706A);
    static readonly Color Gold = Color.Hex(0xFFCB52);

    /// <summary>
    /// A beard stands 0.02 off the skull, so the mouth is lifted to 0.022 to stay in front of it.
    /// </summary>
    public static Vector3 MouthPoint(Look look) => Center + OnSkull(0, -0.118f, look.Has(Extras.Beard) ? 0.022f : 0.004f);

    public void Add()
    {
        mesh.Bone = (byte)Joint.Head;
        using (mesh.At(Center))
        {
            mesh.Ellipsoid(Vector3.Zero, Radii, look.Skin, detail.Pick(14, 11, 8));
            mesh.Ellipsoid(OnSkull(0, -0.048f, 0), new Vector3(0.032f, 0.028f, 0.036f), look.Skin.Mixed(Blush, 0.2f).Shaded(0.96f), isNear ? 6 : 4);
            if (look.Has(Extras.Beard))
                AddBeard();
            AddHalf(-1);
            AddHalf(1);
        }

        mesh.Bone = (byte)Joint.Eyes;
        AddEye(-1);
        AddEye(1);
        AddMouth();
    }

    /// <summary>
    /// Takes a point as seen from the front and finds its depth on the skull, relative to the
    /// skull's centre. For an eye at x = 0.088, y = 0, the unit depth is 0.927, which gives z =
    /// 0.209. Points outside the outline get depth 0 instead of the root of a negative number.
    /// </summary>
    static Vector3 OnSkull(float x, float y, float lift)
    {
        var across = new Vector2(x / Radii.X, y / Radii.Y);
        var unit = new Vector3(across, MathF.Sqrt(MathF.Max(0, 1 - across.LengthSquared())));
        return unit * (Radii + new Vector3(lift));
    }

    /// <summary>
    /// Side is -1 or 1 and mirrors x. Slants are multiplied by it too, or both would lean the same
    /// way.
    /// </summary>
    void AddHalf(float side)
    {
        mesh.Bone = (byte)Joint.Head;
        if (look.Has(Extras.Glasses))
            AddLens(side);
        if (look.Has(Extras.Moustache | Extras.Beard))
            Patch(new Vector2(0.04f * side, -0.082f), new Vector2(0.048f, 0.018f), 0.026f, look.HairColor, slant: -0.2f * side);
        AddBrow(side);
        if (!isNear)
            return;

        // The line of a shut eye, which the open one covers.
        Patch(new Vector2(EyeX * side, 0), new Vector2(0.039f, 0.007f), 0.001f, Ink, sides: 6);
        // A scarf covers the ears, so they are left out.
        if (look.Hair != HairStyle.Scarf)
            mesh.Ellipsoid(new Vector3(0.232f * side, -0.03f, 0), new Vector3(0.03f, 0.052f, 0.038f), look.Skin.Shaded(0.94f), 5);
        if (look.Has(Extras.Earrings))
            mesh.Ellipsoid(new Vector3(0.24f * side, -0.098f, 0.012f), new Vector3(0.022f), Gold, 5);
        if (!look.Has(Extras.Beard))
            Patch(new Vector2(0.138f * side, -0.075f), new Vector2(0.036f, 0.025f), 0.002f, look.Skin.Mixed(Blush, 0.36f));
    }

    /// <summary>Brows say as much as the eyes do, and cost a few triangles at any distance.</summary>
    void AddBrow(float side)
    {
        mesh.Bone = (byte)Joint.Brows;
        var weight = look.Has(Extras.Lashes) ? 0.008f : 0.012f;
        Patch(new Vector2(0.092f * side, 0.079f), new Vector2(0.04f, weight), 0.005f, look.HairColor.Shaded(0.7f), slant: -0.18f * side);
        // AddHalf goes on adding parts of the head after this, so the bone must be put back.
        mesh.Bone = (byte)Joint.Head;
    }

    void AddEye(float side)
    {
        var middle = new Vector2(EyeX * side, 0.005f);
        // Lifts set what covers what: rim 0.002, white 0.004, pupil 0.007, glint 0.01. All of them
        // clear the line of the shut eye at 0.001.
        if (isNear)
            Patch(middle + new Vector2(0.002f * side, 0.005f), new Vector2(look.Has(Extras.Lashes) ? 0.048f : 0.042f, 0.049f), 0.002f, look.Has(Extras.Lashes) ? Ink : look.Skin.Shaded(0.72f), 0.12f * side, 10);

        // Eyes keep some light of their own, so that they can be read in the shade of the bins.
        mesh.Glow = 0.35f;
        Patch(middle, new Vector2(0.041f, 0.047f), 0.004f, EyeWhite, sides: 10);
        Patch(middle + new Vector2(-0.005f * side, -0.002f), new Vector2(0.028f, 0.035f), 0.007f, Ink, sides: 10);
        // The 0.009 is not mirrored, so both glints sit to the same side of their pupils, as from
        // one light.
        if (isNear)
            Patch(middle + new Vector2(0.009f - 0.005f * side, 0.013f), new Vector2(0.009f), 0.01f, EyeWhite);
        // Glow stays on the mesh for whatever is added next, so it has to be cleared.
        mesh.Glow = 0;
    }

    void AddMouth()
    {
        mesh.Bone = (byte)Joint.Mouth;
        AddCrescent(0.062f, 0.046f, 0, Lips);
        if (isNear)
            AddCrescent(0.046f, 0.016f, 0.002f, EyeWhite);
    }

    void AddCrescent(float halfWidth, float depth, float lift, Color color)
    {
        var columns = isNear ? 6 : 2;
        mesh.Grid(columns, 1, (column, row) =>
        {
            // The cosine crowds the columns toward the corners, where the outline turns fastest.
            // From afar only the corners and the middle remain.
            var across = -MathF.Cos(column * MathF.PI / columns);
            var x = across * halfWidth;

            // What lies on top also reaches higher, or a broken sliver of lip would show over the teeth.
            var y = 0.008f + 1.5f * lift + 5.5f * x * x - row * depth * MathF.Sqrt(MathF.Max(0, 1 - across * across));
            // Depth falls off with the square of the distance, which bends the flat crescent
            // roughly like the skull behind it.
            return new Vertex(new Vector3(x, y, lift - (x * x + y * y) / (2 * Radii.X)), Vector3.UnitZ, color);
        });
    }

    void AddBeard()
    {
        var (columns, rows) = isNear ? (8, 3) : (4, 2);
        mesh.Grid(columns, rows, (column, row) =>
        {
            var across = 2f * column / columns - 1;
            // The upper edge runs from 114 degrees below the crown at the chin's middle up to 92
            // near the ears; the lower edge ends at 172, almost straight underneath.
            var down = float.Lerp(114 - 22 * across * across, 172, row / (float)rows);
            var unit = HairMesh.Direction(across * 88, down);
            return new Vertex(unit * (Radii + new Vector3(row == 0 ? 0.004f : 0.02f)) - Vector3.UnitY * (0.012f * row), unit, look.HairColor);
        });
    }

    void AddLens(float side)
    {
        var frame = look.Top == TopStyle.Suit || !look.Has(Extras.Earrings) ? Ink : Lips;
        var sides = isNear ? 10 : 6;
        mesh.Grid(sides, 1, (column, ring) =>
        {
            var (sin, cos) = MathF.SinCos(column * MathF.Tau / sides);
            var radius = 0.056f + 0.013f * ring;
            // Only the rim is built, from radius 0.056 to 0.069, so the eye shows through. A lift
            // of 0.018 clears the glint.
            return new Vertex(OnSkull(EyeX * side + sin * radius, 0.002f + cos * radius * 0.92f, 0.018f), Vector3.UnitZ, frame);
        });
        if (!isNear)
            return;

        // Each side adds half the bridge, from 0.027 to just past the middle, so the halves
        // overlap and leave no gap.
        mesh.Quad(OnSkull(0.013f * side, 0.012f, 0.018f), Vector3.UnitX * 0.028f, Vector3.UnitY * 0.012f, frame);
        mesh.Tube([OnSkull(0.152f * side, 0.012f, 0.018f), OnSkull(0.205f * side, 0.014f, 0.012f), new(0.24f * side, 0.014f, 0)], 0.007f, frame, 3);
    }

    /// <summary>An oval that follows the curve of the skull.</summary>
    void Patch(Vector2 middle, Vector2 radii, float lift, Color color, float slant = 0, int sides = 7)
    {
        sides = isNear ? sides : 5;
        mesh.Grid(sides, 1, (column, ring) =>
        {
            var (sin, cos) = MathF.SinCos(column * MathF.Tau / sides);
            // Ring 0 is the centre and ring 1 the outline. Slant shears y by x: with -0.18 * side,
            // the outer end of either brow drops by 0.0072.
            var point = middle + new Vector2(sin * radii.X, cos * radii.Y + slant * sin * radii.X) * ring;
            var position = OnSkull(point.X, point.Y, lift);
            // Dividing by the squared radii gives the direction square to an ellipsoid; the
            // position alone would lean away from it.
            return new Vertex(position, position / (Radii * Radii), color);
        });
    }
}

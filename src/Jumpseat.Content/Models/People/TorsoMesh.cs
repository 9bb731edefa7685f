/*
 * Adds a person's trunk to the given MeshBuilder: an ellipsoid at the pelvis, six stacked bands
 * for the chest, a neck, then the trimmings that look.Top calls for. Bands and panels both take
 * their vertices from On, which turns an angle around the body and a share of its length into a
 * surface point, so a patch follows the shape beneath it. On in turn reads the outline from
 * Profile through HalfWidth. Angle 0 is the front, at +z.
 */
namespace Jumpseat.Content;

/// <summary>A person's trunk from the seat of the trousers to the neck, and what is worn on it.</summary>
sealed class TorsoMesh(MeshBuilder mesh, Look look, Detail detail)
{
    readonly bool isNear = detail != Detail.Far;

    static readonly Color Shirt = Color.Hex(0xF7F4EC);

    // The half width at shares of the torso's length.
    static readonly Vector2[] Profile = [new(0.06f, 0.208f), new(0.24f, 0.2f), new(0.42f, 0.2f), new(0.6f, 0.21f), new(0.78f, 0.215f), new(0.92f, 0.17f), new(1, 0.07f)];

    int Sides => detail.Pick(10, 8, 6);

    public void Add()
    {
        // Bone is set before the shapes that are to follow that joint, and Add leaves it at Chest,
        // so whatever is added next has to set its own.
        mesh.Bone = (byte)Joint.Pelvis;
        mesh.Ellipsoid(new Vector3(0, 0.03f, 0), new Vector3(0.2f * look.Girth, 0.14f, 0.145f * look.Girth), look.BottomColor, detail.Pick(8, 6, 6));

        mesh.Bone = (byte)Joint.Chest;
        for (var band = 0; band < Profile.Length - 1; band++)
            AddBand(band);

        var neck = new Vector3(0, look.TorsoLength, 0);
        mesh.Lathe(neck, [new(0.072f, -0.03f), new(0.066f, 0.08f)], look.Skin.Shaded(0.86f), detail.Pick(7, 5, 4));
        AddTrimmings(neck);
    }

    void AddBand(int band)
    {
        // Bands count from the bottom. Stripes fall on bands 1 and 3, as band 5 is the slope to
        // the neck. Dungarees colour bands 0 and 1, up to share 0.42, which is where their bib
        // panel starts.
        var color = look.Top switch
        {
            TopStyle.StripedTee when band % 2 == 1 && band < 5 => look.Accent,
            TopStyle.BandedSweater when band == 3 => look.Accent,
            TopStyle.Dungarees when band < 2 => look.BottomColor,
            _ => look.TopColor,
        };
        mesh.Grid(Sides, 1, (column, row) => On(column * 360f / Sides, Profile[band + row].X, color, 0));
    }

    void AddTrimmings(Vector3 neck)
    {
        switch (look.Top)
        {
            case TopStyle.Jacket:
                AddPanel(0.06f, 1, 17, 26, look.Accent);
                AddCollar(neck, look.TopColor.Shaded(0.82f));
                break;
            case TopStyle.Suit:
                AddPanel(0.42f, 1, 2, 36, Shirt);
                // The larger lift keeps this strip in front of the shirt panel, which lies at the
                // default 0.007.
                AddPanel(0.46f, 0.98f, 8, 6, look.Accent, lift: 0.014f);
                AddCollar(neck, Shirt);
                break;
            case TopStyle.Hoodie:
                AddPanel(0.14f, 0.42f, 36, 26, look.TopColor.Shaded(0.84f));
                AddStraps(0.62f, 0.95f, 14, 2.2f, look.Accent);
                mesh.Ellipsoid(neck + new Vector3(0, -0.02f, -0.05f), new Vector3(0.19f, 0.075f, 0.16f), look.TopColor.Shaded(0.88f), detail.Pick(8, 6, 4));
                break;
            case TopStyle.Dungarees:
                AddPanel(0.42f, 0.72f, 36, 32, look.BottomColor);
                AddStraps(0.72f, 0.98f, 27, 7, look.BottomColor);
                break;
            // A tee worn with a skirt fails this test and gets the default collar instead.
            case TopStyle.Tee when look.Bottom != BottomStyle.Skirt:
                AddPanel(0.5f, 0.74f, 1, 22, look.Accent);
                break;
            default:
                AddCollar(neck, look.Top == TopStyle.StripedTee ? look.TopColor : look.Accent);
                break;
        }
    }

    void AddCollar(Vector3 neck, Color color)
    {
        if (isNear)
            mesh.Lathe(neck, [new(0.125f, -0.04f), new(0.1f, 0.015f), new(0.06f, 0.02f)], color, 8);
    }

    void AddStraps(float from, float to, float apart, float halfWidth, Color color)
    {
        if (!isNear)
            return;

        AddPanel(from, to, halfWidth, halfWidth, color, -apart);
        AddPanel(from, to, halfWidth, halfWidth, color, apart);
    }

    /// <summary>A patch on the chest between two shares of its length; its half widths and its middle are in degrees.</summary>
    void AddPanel(float from, float to, float lowHalfWidth, float highHalfWidth, Color color, float middle = 0, float lift = 0.007f)
    {
        // Rows are put at the profile's own bends, or a straight panel would cut through the body
        // between them. From 0.06 to 1 this gives seven shares near, but only 0.06, 0.78, 0.92 and
        // 1 far. The strict comparisons keep an end from appearing twice, and from must be below
        // to.
        float[] shares = [from, .. Profile.Select(point => point.X).Where(share => share > from && share < to && (isNear || share > 0.7f)), to];
        mesh.Grid(2, shares.Length - 1, (column, row) =>
        {
            var halfWidth = float.Lerp(lowHalfWidth, highHalfWidth, (shares[row] - from) / (to - from));
            return On(middle + (column - 1) * halfWidth, shares[row], color, lift);
        });
    }

    Vertex On(float degrees, float share, Color color, float lift)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Positive where the body narrows upward, as at the shoulders, which tips the normal up.
        var slope = (HalfWidth(share - 0.06f) - HalfWidth(share + 0.06f)) / (0.12f * look.TorsoLength);
        // The trunk is 0.76 as deep as it is wide, so its normals lean toward z; 0.75 stands close
        // to that ratio.
        var normal = new Vector3(sin * 0.75f, slope, cos).Normalized();
        // The bulge peaks near share 0.38 and is gone from 0.77 up. It is multiplied by cos below,
        // so it fades to nothing at the sides and leaves no step there.
        var belly = look.Physique == Physique.Stout && cos > 0 ? 0.035f * MathF.Sin(MathF.Min(share * 1.3f, 1) * MathF.PI) : 0;
        var point = new Vector3(sin * HalfWidth(share), share * look.TorsoLength, cos * (HalfWidth(share) * 0.76f + belly));
        return new Vertex(point + normal * lift, normal, color.Shaded(0.88f + 0.12f * share));
    }

    float HalfWidth(float share)
    {
        // Finds the segment that holds the share. For 0.69 that is 0.6 to 0.78, halfway, so 0.2125
        // before girth. Max and the clamp let On ask beyond either end: 0 gives 0.208 and 1.06
        // gives 0.07.
        var next = Math.Max(1, Array.FindIndex(Profile, point => point.X >= MathF.Min(share, 1)));
        var (low, high) = (Profile[next - 1], Profile[next]);
        return float.Lerp(low.Y, high.Y, Math.Clamp((share - low.X) / (high.X - low.X), 0, 1)) * look.Girth;
    }
}

/*
 * Dresses the skull of FaceMesh, sharing its Center and Radii, in up to three layers: a shell or
 * bald fringe, the extra locks of a style, and headwear. Add sets the head bone and one frame
 * about the skull's centre, which the other methods rely on. The shell is a grid from crown to
 * hairline, shaped by the angles of a Cut, while the other layers are placed by hand or with
 * Direction. A scarf counts as a hair style and goes through the same shell in the accent colour.
 */
namespace Jumpseat.Content;

/// <summary>Hair and headwear, about the middle of the head.</summary>
sealed class HairMesh(MeshBuilder mesh, Look look, Detail detail)
{
    readonly bool isNear = detail != Detail.Far;

    /// <summary>How far down from the crown the hair reaches, in degrees, and how it lies.</summary>
    /// <param name="Sweep">How much lower the fringe hangs on one side.</param>
    /// <param name="Fall">How far it hangs straight down behind the ears.</param>
    readonly record struct Cut(float Front, float Side, float Back, float Volume, float Sweep = 0, float Fall = 0);

    Color Hair => look.Hair == HairStyle.Scarf ? look.Accent : look.HairColor;

    /// <summary>
    /// Covered hair is flattened to 0.02, which makes it 0.255 wide at most and keeps it within the
    /// cap's 0.262.
    /// </summary>
    bool IsCovered => look.Has(Extras.Cap | Extras.Beanie | Extras.Hat);

    /// <summary>Degrees round from the nose, and down from the crown.</summary>
    public static Vector3 Direction(float around, float down)
    {
        // Around 0 and down 90 is the nose, +z; around 90 is +x; down 0 is the crown whatever the
        // turn. AddBeard in FaceMesh uses the same angles.
        var (turn, tilt) = (float.DegreesToRadians(around), float.DegreesToRadians(down));
        return new Vector3(MathF.Sin(turn) * MathF.Sin(tilt), MathF.Cos(tilt), MathF.Cos(turn) * MathF.Sin(tilt));
    }

    public void Add()
    {
        mesh.Bone = (byte)Joint.Head;
        // Stays in force to the end of the method, so the locks and headwear are centred too.
        using var centered = mesh.At(FaceMesh.Center);
        if (look.Hair == HairStyle.Bald)
            AddFringeOfTheBald();
        else
            AddShell(CutOf(look.Hair));
        AddLocks();
        AddHeadwear();
    }

    /// <summary>
    /// A smaller Front means a higher hairline. Styles without a row of their own, such as Bun and
    /// Braids, take the last one and get their shape from AddLocks.
    /// </summary>
    static Cut CutOf(HairStyle style) => style switch
    {
        HairStyle.Buzz => new(54, 88, 120, 0.012f),
        HairStyle.Short => new(60, 90, 125, 0.03f, 5),
        HairStyle.Parted => new(52, 90, 125, 0.038f, 16),
        HairStyle.Quiff or HairStyle.Spiky or HairStyle.Curls => new(54, 90, 125, 0.024f),
        HairStyle.Afro => new(56, 98, 132, 0.1f),
        HairStyle.Bob => new(66, 100, 100, 0.042f, 0, 0.15f),
        HairStyle.Long => new(55, 100, 100, 0.036f, -15, 0.3f),
        HairStyle.Scarf => new(56, 150, 160, 0.03f),
        _ => new(56, 94, 128, 0.026f, 10),
    };

    void AddShell(Cut cut)
    {
        // The columns crowd at the temples, where the hairline turns down.
        float[] half = isNear ? [0, 20, 38, 52, 66, 92, 122, 152] : [0, 48, 70, 125];
        // Mirrors the half, so the last column at 360 closes the ring on the first at 0. Near this
        // makes 16 columns, from afar 8.
        float[] arounds = [.. half, 180, .. half.Reverse().Select(around => 360 - around)];
        var rows = isNear ? 6 : 4;
        var volume = IsCovered ? 0.02f : cut.Volume;
        mesh.Grid(arounds.Length - 1, rows, (column, row) =>
        {
            var around = Euler.Signed(arounds[column]);
            // 0 up to 46 degrees from the nose and 1 from 66 on: the hairline passes from fringe
            // to side in between.
            var behind = Math.Clamp((MathF.Abs(around) - 46) / 20, 0, 1);
            // The sine has opposite signs left and right, so sweep lowers one side of the fringe
            // and raises the other.
            var fringe = cut.Front + cut.Sweep * MathF.Sin(float.DegreesToRadians(around * 2));
            // For Short at 52 degrees, the fringe is 64.9 and behind is 0.3, so the line lies at
            // 64.9 + 0.3 * (90 - 64.9), about 72. Between 92 and 137 degrees Side gives way to
            // Back.
            var line = float.Lerp(fringe, float.Lerp(cut.Side, cut.Back, Math.Clamp((MathF.Abs(around) - 92) / 45, 0, 1)), behind);

            // The last row tucks the edge in against the skull.
            var isEdge = row == rows;
            // Row 0 is the crown and the last but one the hairline. Volume pulls the line up a
            // little, 5 degrees for a near Afro, and the edge row goes 3 degrees past the line.
            var unit = Direction(around, isEdge ? line + 3 : line * row / (rows - 1) - volume * 60 * row / rows);
            var position = unit * (FaceMesh.Radii + new Vector3(isEdge ? -0.012f : volume));
            // Only the hairline and the tucked edge drop, which stretches the last full row into a
            // straight curtain. The drop is 0 in front, and complete from 90 degrees round to the
            // back.
            if (row >= rows - 1)
                position.Y -= cut.Fall * behind * behind * Math.Clamp(MathF.Abs(around) / 60 - 0.5f, 0, 1);
            // Odd columns are slightly lighter, which suggests strands, and the tucked edge is
            // darker.
            return new Vertex(position, isEdge ? unit - Vector3.UnitY * 0.7f : unit, Hair.Shaded(isEdge ? 0.75f : 0.94f + 0.2f * unit.Y + 0.05f * (column % 2)));
        });

        // Seen from the front, this is the inside of what hangs behind the neck.
        if (cut.Fall > 0)
            mesh.Ellipsoid(new Vector3(0, -cut.Fall * 0.55f, -0.03f), new Vector3(0.235f, 0.07f + cut.Fall * 0.6f, 0.09f), Hair.Shaded(0.7f), isNear ? 7 : 4);
    }

    void AddFringeOfTheBald() => mesh.Grid(isNear ? 8 : 4, 2, (column, row) =>
    {
        // Both step sizes cover the same 216 degrees, from 72 on one side round to 72 on the
        // other. The middle row stands out by 0.034 while the outer two sink below the skin, which
        // hides the edges.
        var unit = Direction(72 + column * (isNear ? 27 : 54), 66 + 24 * row);
        return new Vertex(unit * (FaceMesh.Radii + new Vector3(row == 1 ? 0.034f : -0.004f)), unit, Hair);
    });

    void AddLocks()
    {
        switch (look.Hair)
        {
            case HairStyle.Quiff:
                using (mesh.At(new Vector3(0.015f, 0.205f, 0.11f), new Vector3(-18, 0, 10)))
                    Ball(Vector3.Zero, new Vector3(0.15f, 0.08f, 0.135f), Hair.Shaded(1.12f), 8);
                break;
            // As many tufts from afar: their count makes the outline of the hair.
            case HairStyle.Spiky:
                // Tufts turns 137.5 degrees from one to the next, and the square root spaces them
                // evenly over the area: 16 within 58 degrees lie from about 10 to 57 below the
                // crown, before the tilt back. Spikes start at 0.22, inside the skull, so their
                // roots stay hidden.
                foreach (var unit in Tufts(16, 58))
                    mesh.Cylinder(unit * 0.22f, unit * 0.33f + new Vector3(0, 0.03f, 0.02f), 0.075f, Hair.Shaded(1.1f), 4, 0);
                break;
            case HairStyle.Curls:
                foreach (var unit in Tufts(13, 66))
                    Ball(unit * 0.225f, new Vector3(0.092f), Hair.Shaded(0.98f + 0.16f * unit.Y), 6);
                break;
            case HairStyle.Ponytail:
                Ball(new Vector3(0, 0.17f, -0.2f), new Vector3(0.055f), look.Accent, 5);
                mesh.Capsule(new Vector3(0, 0.19f, -0.28f), new Vector3(0.03f, -0.06f, -0.31f), 0.085f, Hair, isNear ? 6 : 4, 0.04f);
                break;
            case HairStyle.Bun:
                Ball(new Vector3(0, 0.275f, -0.09f), new Vector3(0.105f), Hair.Shaded(1.08f), 8);
                break;
            case HairStyle.TwinBuns:
                Ball(new Vector3(-0.18f, 0.215f, -0.03f), new Vector3(0.098f), Hair.Shaded(1.08f), 8);
                Ball(new Vector3(0.18f, 0.215f, -0.03f), new Vector3(0.098f), Hair.Shaded(1.08f), 8);
                break;
            case HairStyle.Braids:
                AddBraid(-1);
                AddBraid(1);
                break;
            case HairStyle.Scarf:
                // Fills in below the chin, where the shell of the scarf is open.
                Ball(new Vector3(0, -0.245f, 0), new Vector3(0.215f, 0.085f, 0.19f), Hair.Shaded(0.92f), 8);
                break;
        }
    }

    void AddBraid(float side)
    {
        // Knots are 0.095 apart and shrink by a tenth each, yet still overlap, so the braid has no
        // gaps. It comes forward as it goes down.
        for (var knot = 0; knot < 3; knot++)
            Ball(new Vector3((0.22f - 0.012f * knot) * side, -0.11f - 0.095f * knot, 0.03f + 0.055f * knot), new Vector3(0.052f, 0.07f, 0.052f) * (1 - 0.1f * knot), Hair, 5);
        Ball(new Vector3(0.19f * side, -0.365f, 0.165f), new Vector3(0.03f), look.Accent, 5);
    }

    void AddHeadwear()
    {
        var sides = isNear ? 12 : 8;
        // Negative pitch lifts the front, so headwear sits back from the brow. Only one piece is
        // worn: a cap wins over a beanie, and a beanie over a hat.
        using var tilted = mesh.At(Vector3.Zero, new Vector3(-12, 0, 0));
        if (look.Has(Extras.Cap))
        {
            mesh.Lathe(Vector3.Zero, [new(0.262f, 0.075f), new(0.225f, 0.19f), new(0.13f, 0.27f), new(0, 0.29f)], look.Accent, sides);
            Ball(new Vector3(0, 0.085f, 0.23f), new Vector3(0.19f, 0.018f, 0.17f), look.Accent.Shaded(0.85f), 8);
        }
        else if (look.Has(Extras.Beanie))
        {
            mesh.Lathe(Vector3.Zero, [new(0.22f, 0.06f), new(0.275f, 0.065f), new(0.262f, 0.15f), new(0.23f, 0.155f)], look.Accent.Shaded(0.85f), sides);
            // The crown starts at 0.15, just below the top of the band at 0.155, which closes the
            // seam.
            mesh.Lathe(Vector3.Zero, [new(0.245f, 0.15f), new(0.16f, 0.27f), new(0, 0.31f)], look.Accent, sides);
            Ball(new Vector3(0, 0.335f, 0), new Vector3(0.055f), Theme.WarmWhite, 6);
        }
        else if (look.Has(Extras.Hat))
        {
            var straw = Color.Hex(0xE6C98C);
            mesh.Lathe(Vector3.Zero, [new(0.2f, 0.09f), new(0.37f, 0.085f), new(0.37f, 0.085f), new(0.24f, 0.115f)], straw, sides);
            mesh.Lathe(Vector3.Zero, [new(0.25f, 0.11f), new(0.235f, 0.175f)], look.Accent, sides);
            mesh.Lathe(Vector3.Zero, [new(0.235f, 0.175f), new(0.19f, 0.28f), new(0, 0.3f)], straw, sides);
        }
    }

    /// <summary>Directions spread evenly over the top of the head, leaning back from the brow.</summary>
    static IEnumerable<Vector3> Tufts(int count, float reach) => Enumerable.Range(0, count)
        .Select(i => Vector3.Transform(Direction(i * 137.5f, reach * MathF.Sqrt((i + 0.5f) / count)), Euler.ToRotation(new Vector3(-16, 0, 0))));

    /// <summary>
    /// Far heads get 5 sides whatever the caller asks for.
    /// </summary>
    void Ball(Vector3 center, Vector3 radii, Color color, int sides) => mesh.Ellipsoid(center, radii, color, isNear ? sides : 5);
}

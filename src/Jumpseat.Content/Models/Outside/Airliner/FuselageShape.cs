/*
 * Builds the body as a grid of panels between Rings, which run from nose to tail, and Levels,
 * which run from keel to crown. Body walks both lists for each side, leaves out or paints the
 * door's panels, then adds cockpit panes, the title and portholes. Point gives a place on the skin
 * and Skin adds its normal; the panes and the title rest on the same functions, so they follow a
 * change of shape. Rings must stay in order of rising z, and Levels within -1 to 1.
 */
using static Jumpseat.Content.AirlinerModel;

namespace Jumpseat.Content;

/// <summary>The airliner's body: a skin of panels between rings, painted panel by panel.</summary>
static class FuselageShape
{
    const float HalfWidth = 2.8f;
    const float HalfHeight = 3;
    const float AxisY = 1.1f;

    // A little squarer than an ellipse, to clear the cabin's corners.
    const float Squareness = 2.7f;

    /// <summary>
    /// The door's edges are also entries in Rings, so that panels end exactly there. Body finds the
    /// doorway by comparing with this same constant, which is why exact equality works.
    /// </summary>
    const float DoorFront = CabinPlan.DoorZ - CabinPlan.DoorWidth / 2 - 0.1f;
    const float DoorBack = CabinPlan.DoorZ + CabinPlan.DoorWidth / 2 + 0.1f;
    /// <summary>
    /// The level at which the height is 0, the cabin's floor: 1.1 + 3 * (-1.1 / 3) = 0. Lintel
    /// comes out at 1.1 + 3 * 0.52 = 2.66.
    /// </summary>
    const float Sill = -AxisY / HalfHeight;
    const float PinStripe = Sill + 0.04f;
    const float Lintel = 0.52f;

    readonly record struct Ring(float Z, float Size, float Lift);

    static readonly Ring[] Rings =
    [
        new(-23.6f, 0.01f, -0.8f), new(-23.45f, 0.12f, -0.8f), new(-23, 0.25f, -0.76f), new(-22.2f, 0.4f, -0.68f), new(-21.2f, 0.54f, -0.56f),
        new(-20, 0.73f, -0.3f), new(-18.6f, 0.89f, -0.1f), new(-17.2f, 0.97f, -0.02f), new(-15.6f, 1, 0),
        new(DoorFront, 1, 0), new(DoorBack, 1, 0),
        new(14.5f, 1, 0), new(17, 0.93f, 0.18f), new(20, 0.74f, 0.62f), new(23, 0.5f, 1.12f), new(26, 0.23f, 1.6f), new(27, 0.12f, 1.72f), new(27.1f, 0.01f, 1.72f),
    ];

    // The seams between the panels, from the keel (-1) to the crown (1).
    static readonly float[] Levels = [-1, -0.97f, -0.88f, -0.72f, -0.52f, Sill, PinStripe, -0.1f, 0.1f, 0.3f, Lintel, 0.72f, 0.88f, 0.97f, 1];

    // The cockpit's window posts, from the middle outward. Each end is a place between the rings, and a level.
    static readonly (Vector2 Foot, Vector2 Head)[] WindowPosts =
        [(new(3.8f, 1), new(4.7f, 1)), (new(4.2f, 0.8f), new(5, 0.87f)), (new(4.9f, 0.54f), new(5.35f, 0.76f)), (new(5.75f, 0.42f), new(5.75f, 0.67f))];

    public static MeshBuilder Body(this MeshBuilder mesh, bool withDoorway)
    {
        foreach (var side in (float[])[-1, 1])
        {
            for (var ring = 0; ring < Rings.Length - 1; ring++)
            {
                for (var level = 0; level < Levels.Length - 1; level++)
                {
                    // A panel is known by its lower edge, so the opening runs from the one that
                    // starts at Sill to the one that ends at Lintel. In a closed body these panels
                    // are painted as a metal door.
                    var isDoorway = side < 0 && Rings[ring].Z == DoorFront && Levels[level] is >= Sill and < Lintel;
                    if (!isDoorway || !withDoorway)
                        mesh.SkinPanel(side, ring, level, isDoorway ? Metal : Paint(Levels[level]));
                }
            }

            for (var pane = 0; pane < WindowPosts.Length - 1; pane++)
                mesh.CockpitPane(side, WindowPosts[pane], WindowPosts[pane + 1]);

            mesh.Title(side);
            for (var z = -14.85f; z < 14; z += CabinPlan.RowPitch / 2)
            {
                // On the door's side, portholes keep clear of the doorway by 2 in front and 1
                // behind.
                if (side > 0 || z is < DoorFront - 2 or > DoorBack + 1)
                    mesh.Porthole(side, z);
            }
        }

        return withDoorway ? mesh.DoorJambs() : mesh;
    }

    // The skin bulges past the cabin's flat door frame; these carry the frame out to meet it.
    static MeshBuilder DoorJambs(this MeshBuilder mesh)
    {
        foreach (var z in (float[])[DoorFront - 0.05f, DoorBack + 0.05f])
            mesh.Block(new(0.04f - HalfWidth, 1.44f, z), new(0.1f, 2.88f, 0.2f), Navy);
        return mesh;
    }

    /// <summary>
    /// Takes a panel's lower edge, so a bound belongs to the colour above it: the panel that starts
    /// at Sill is the amber stripe.
    /// </summary>
    static Color Paint(float level) => level switch
    {
        < -0.52f => Navy,
        < Sill => Blue,
        < PinStripe => Theme.Amber,
        _ => White,
    };

    static void SkinPanel(this MeshBuilder mesh, float side, int ring, int level, Color color) =>
        mesh.Grid(1, 1, (along, up) => Skin(side, ring + along, Levels[level + up], color));

    static Vertex Skin(float side, int ring, float level, Color color)
    {
        var point = Point(side, Rings[ring], level);
        // The slope is taken from the rings before and after, held to the list's ends, so shading
        // runs smoothly over the seams.
        var along = Point(side, Rings[Math.Min(ring + 1, Rings.Length - 1)], level) - Point(side, Rings[Math.Max(ring - 1, 0)], level);
        var outward = new Vector3(side * Width(level), level, 0).Normalized();
        // Chooses z so that the normal is square to the slope. At ring -18.6 and level 0 the side
        // widens by 0.672 over a length of 2.8, which gives z = -0.24, a lean toward the nose. On
        // the straight part it is 0.
        return new Vertex(point, outward with { Z = -Vector3.Dot(outward, along) / along.Z }, color);
    }

    static Vector3 Point(float side, Ring ring, float level) =>
        new(side * HalfWidth * ring.Size * Width(level), AxisY + ring.Lift + HalfHeight * ring.Size * level, ring.Z);

    /// <summary>
    /// The half width at a level, as a share of the greatest: 1 at level 0, about 0.94 at 0.5 and 0
    /// at the keel and crown. Beyond -1 to 1 the power would have no real result.
    /// </summary>
    static float Width(float level) => MathF.Pow(1 - MathF.Pow(MathF.Abs(level), Squareness), 1 / Squareness);

    static void CockpitPane(this MeshBuilder mesh, float side, (Vector2 Foot, Vector2 Head) from, (Vector2 Foot, Vector2 Head) to) =>
        mesh.Grid(3, 2, (column, row) =>
        {
            // Runs from 0.04 to 0.96, which leaves a strip of skin beside the posts as a frame.
            var across = 0.04f + column * 0.92f / 3;
            var place = Vector2.Lerp(Vector2.Lerp(from.Foot, to.Foot, across), Vector2.Lerp(from.Head, to.Head, across), row / 2f);
            // The whole part of X picks a ring and the fraction a place on the way to the next:
            // 3.8 is 80% of the way from ring 3 to ring 4. The pane is then raised 0.04 along the
            // normal to clear the skin.
            var (before, after) = (Skin(side, (int)place.X, place.Y, Navy), Skin(side, (int)place.X + 1, place.Y, Navy));
            return before with { Position = Vector3.Lerp(before.Position, after.Position, place.X % 1) + before.Normal * 0.04f, Color = Navy.Mixed(Blue, row * 0.18f) };
        });

    /// <summary>The airline's name, on the flat run of panels over the windows.</summary>
    static void Title(this MeshBuilder mesh, float side)
    {
        var (foot, head) = (Point(side, new Ring(-1.4f, 1, 0), 0.3f), Point(side, new Ring(-1.4f, 1, 0), Lintel));
        // The skin draws inward between these two levels, so the name leans back by about 12.6
        // degrees to lie flat on it.
        var lean = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(foot.X - head.X), head.Y - foot.Y));
        using var onSkin = mesh.At((foot + head) / 2 + Vector3.UnitX * side * 0.02f, new Vector3(lean, -90 * side, 0));
        // The stretch covers only the letters; the emblem below keeps its proportions.
        using (mesh.At(Vector3.Zero, scale: new Vector3(1.35f, 1, 1)))
            mesh.Lettering(Vector3.Zero, "JUMPSEAT", 0.48f, Navy);
        mesh.Emblem(new(-2.6f, 0, 0), 0.32f);
    }

    static void Porthole(this MeshBuilder mesh, float side, float z)
    {
        using var onSkin = mesh.At(new Vector3(side * (HalfWidth + 0.015f), 1.53f, z), new Vector3(0, -90 * side, 0));
        mesh.Plate(Vector3.Zero, new(0.56f, 0.76f), 0.27f, Metal, steps: 3);
        // Remembers where the glass begins, so that Repaint leaves the metal rim alone. The tint
        // follows the height above 1.53, the porthole's middle, so both uses of that number must
        // change together.
        var glass = mesh.VertexCount;
        mesh.Plate(new(0, 0, -0.015f), new(0.46f, 0.66f), 0.22f, Navy, steps: 3)
            .Repaint(vertex => Navy.Mixed(Blue, 0.35f + vertex.Position.Y - 1.53f), glass);
    }
}

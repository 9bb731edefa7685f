using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>The passenger door. It pops out of its frame and slides toward the nose.</summary>
/// <param name="Arm">The locking lever.</param>
/// <param name="Inside">A free place on the floor just inside the door.</param>
public sealed record CabinDoorModel(Fixture Fixture, SceneObject Arm, SceneObject Inside)
{
    public const float Height = 2.55f;

    /// <summary>The width of the frame, which takes the place of the wall.</summary>
    public const float FrameWidth = CabinPlan.DoorWidth + 0.44f;

    /// <summary>The door's local places, where the rules stand it, and the lever's angles while it is unlocked.</summary>
    public static readonly DoorPlaces Places = new(Open: new(-6, 3), HalfOpen: new(-6, 2), Closed: new(-4.563f, -0.08f), ArmSwungOut: new(270, 0, 80));

    /// <summary>The lever's local angles while locked.</summary>
    public static readonly Vector3 ArmLocked = new(270, 0, 0);

    // How far the door really moves between its closed and open places.
    static readonly Vector3 Closed = new(Places.Closed.X, 0, Places.Closed.Y);
    static readonly Vector3 Open = new(Places.Open.X, 0, Places.Open.Y);
    static readonly Vector3 Travel = new(-0.3f, 0, -1.36f);

    static readonly Vector3 Sill = new(CabinPlan.LeftWallX, 0, CabinPlan.DoorZ);
    static readonly Mesh Leaf = LeafShape();
    static readonly Mesh Bead = BeadShape();
    static readonly Mesh Lever = LeverShape();
    static readonly Mesh Surround = SurroundShape();

    public static CabinDoorModel Build(SceneObject parent)
    {
        parent.Draw("Door frame", Surround, Sill, Mouldings.OnLeftWall);
        var body = Slideway.Carriage(parent, "Cabin door", Sill, Closed, (Travel / (Open - Closed)) with { Y = 1 });
        var leaf = body.Draw("Leaf", Leaf, angles: Mouldings.OnLeftWall).Owner;

        // The frame hides the leaf's own edges, so the outline runs along a bead on its face, thin enough to make one line.
        var bead = leaf.Draw("Bead", Bead).Owner;

        // The pivot undoes the lever's own quarter turn, which leaves it turning flat against the leaf.
        var arm = bead.Child("Pivot", new(0.36f, 1.28f, -0.05f), new(90, 0, 0)).Draw("Arm", Lever, angles: ArmLocked).Owner;

        // The rules switch the target off while the door is shut, so the bulk is a collider of its own.
        body.Child("Bulk").AddBox(Bounds.Around(new(-0.08f, Height / 2, 0), new(0.16f, Height, CabinPlan.DoorWidth)), ColliderKind.Barrier);

        // It reaches over most of the gap that the half-open door leaves, since that is where a player aims to close it.
        var target = Bounds.Around(new(0.1f, Height / 2, 0.35f), new(0.4f, Height, CabinPlan.DoorWidth + 0.7f));
        // It rides on the door, close to its face, on the half that still shows once the door is half shut.
        var arrowPoint = body.Child("Door arrow point", new Vector3(0.15f, 1.75f, 0.2f));
        return new(Fixture.Of(body, target, arrowPoint, outlined: bead), arm, parent.Child("Inside the door", Sill + new Vector3(1.1f, 0, 0)));
    }

    /// <summary>Poses the door part of the way shut: it slides in front of its opening, and is then pulled in and latched.</summary>
    public void PoseClosing(float time)
    {
        var slide = Ease.InOutSine.At(MathF.Min(time / 0.7f, 1));
        var latch = Ease.InOutSine.At(MathF.Max((time - 0.65f) / 0.35f, 0));
        var (from, to, body) = (Places.HalfOpen, Places.Closed, Fixture.Body);

        body.StopTweens();
        body.LocalPosition = body.LocalPosition with { X = float.Lerp(from.X, to.X, latch), Z = float.Lerp(from.Y, to.Y, slide) };
        Arm.LocalRotation = Quaternion.Slerp(Euler.ToRotation(Places.ArmSwungOut), Euler.ToRotation(ArmLocked), latch);
    }

    static Mesh LeafShape()
    {
        var mesh = new MeshBuilder { Glow = 0.5f };
        var porthole = new Vector3(0, 1.9f, 0);
        foreach (var face in (float[])[1, -1])
        {
            using var turned = mesh.At(new Vector3(0, 0, 0.08f), scale: new Vector3(1, 1, face));
            DrawFace(mesh, porthole, -0.07f);
        }

        foreach (var side in Fuselage.Sides)
            mesh.Block(new(side * 0.76f, Height / 2, 0.08f), new(0.04f, Height, 0.15f), Steel);

        using (mesh.At(new Vector3(0, 0, 0.153f), Mouldings.OnFrontWall))
            DrawLivery(mesh);

        mesh.Frame(new(0, 1.27f, 0.006f), [new(1.39f, 2.41f, 0.205f, 0, Mist), new(1.29f, 2.31f, 0.155f, 0, Mist.InShade(0.1f))], steps: 4);

        // The escape slide's pack, with its warning stripes.
        mesh.RoundedBox(new(0, 0.46f, -0.02f), new(1.14f, 0.54f, 0.2f), 0.08f, Dado, steps: 2);
        for (var stripe = -3; stripe <= 3; stripe++)
            mesh.Polygon([.. new Vector2[] { new(-0.06f, 0), new(0.01f, 0), new(0.07f, 0.12f), new(0, 0.12f) }.Select(corner => new Vector3(corner.X + stripe * 0.14f, corner.Y + 0.42f, -0.124f))], -Vector3.UnitZ, Amber);

        mesh.Panel(new(0.17f, 1.15f, 0.01f), new(0.86f, 0.66f), 0.12f, 0.02f, Mist, steps: 3);
        DrawTurnArrow(mesh, new(0.36f, 1.28f, -0.014f));
        return mesh.Tube([new(-0.52f, 0.95f, 0.02f), new(-0.52f, 1.0f, -0.07f), new(-0.52f, 1.4f, -0.07f), new(-0.52f, 1.45f, 0.02f)], 0.025f, DarkSteel).Build();
    }

    static void DrawFace(MeshBuilder mesh, Vector3 porthole, float z)
    {
        const float width = CabinPlan.DoorWidth + 0.04f;
        var band = 2 * (Height + 0.02f - porthole.Y);
        var below = porthole.Y - band / 2 + 0.01f;
        mesh.Frame(porthole, [new(width, band, 0, z, Ivory), new(0.56f, 0.66f, 0.28f, z, Ivory), new(0.56f, 0.66f, 0.28f, z, Dado), new(0.5f, 0.6f, 0.25f, z - 0.02f, Dado), new(0.38f, 0.48f, 0.19f, 0, Navy)], steps: 5)
            .Stripe(new(0, below / 2, z), width, below, Ivory);
    }

    static void DrawLivery(MeshBuilder mesh) =>
        mesh.Stripe(new(0, 0.25f, 0), CabinPlan.DoorWidth, 0.5f, Dado)
            .Stripe(new(0, 0.56f, 0), CabinPlan.DoorWidth, 0.06f, Amber)
            .Plate(new(0, 1.32f, 0), new(0.6f, 0.16f), 0.08f, Navy, steps: 3)
            .Panel(new(0, 1.32f, -0.002f), new(0.5f, 0.07f), 0.035f, 0.02f, Steel)
            .Emblem(new(0, 0.92f, 0), 0.2f);

    static void DrawTurnArrow(MeshBuilder mesh, Vector3 pivot)
    {
        Vector3 At(float degrees, float radius) => pivot + new Vector3(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)), 0) * radius;
        mesh.Grid(6, 1, (step, edge) => new Vertex(At(195 + step * 8, 0.28f + edge * 0.05f), -Vector3.UnitZ, Red))
            .Polygon([At(243, 0.23f), At(243, 0.38f), At(264, 0.305f)], -Vector3.UnitZ, Red);
    }

    static Mesh BeadShape() => new MeshBuilder { Glow = 0.4f }
        .Frame(new(0, 1.27f, 0), [new(1.34f, 2.36f, 0.18f, 0, Mist), new(1.339f, 2.359f, 0.18f, 0, Mist)], steps: 4)
        .Build();

    static Mesh LeverShape() => new MeshBuilder { Glow = 0.3f }
        .Cylinder(new(0, 0, 0.05f), new(0, 0, -0.04f), 0.09f, DarkSteel, sides: 12)
        .RoundedBox(new(-0.15f, 0, -0.03f), new(0.36f, 0.06f, 0.04f), 0.02f, Steel)
        .Capsule(new(-0.28f, 0, -0.03f), new(-0.48f, 0, -0.03f), 0.045f, Red)
        .Build();

    static Mesh SurroundShape()
    {
        // The contours reach below the floor, so that only their upper corners show.
        const float sunk = 0.3f;
        const float width = CabinPlan.DoorWidth;
        const float tall = Height + sunk;
        var mesh = new MeshBuilder { Glow = 0.3f };
        Contour[] frame =
        [
            new(FrameWidth + 0.04f, tall + 0.66f, 0.05f, 0.26f, Dado.InShade(0.4f)), new(FrameWidth + 0.04f, tall + 0.66f, 0.05f, -0.2f, Dado),
            new(FrameWidth - 0.04f, tall + 0.58f, 0.05f, -0.24f, Dado), new(width + 0.14f, tall + 0.14f, 0.3f, -0.24f, Dado),
            new(width + 0.14f, tall + 0.14f, 0.3f, -0.24f, Amber), new(width, tall, 0.24f, -0.2f, Amber),
            new(width, tall, 0.24f, -0.2f, Steel), new(width, tall, 0.24f, 0.26f, DarkSteel),
            new(width, tall, 0.24f, 0.26f, Navy), new(FrameWidth + 0.04f, tall + 0.66f, 0.05f, 0.261f, Navy),
        ];
        mesh.Frame(new(0, tall / 2 - sunk, 0), frame, steps: 4)
            .Sign(new(0, Height + 0.13f, -0.27f), "EXIT", 0.22f, Green)
            .Block(new(0, -0.045f, 0.03f), new(width, 0.1f, 0.56f), DarkSteel);
        foreach (var side in Fuselage.Sides)
            mesh.Tube([new(side * 0.89f, 1.0f, -0.23f), new(side * 0.89f, 1.05f, -0.31f), new(side * 0.89f, 1.65f, -0.31f), new(side * 0.89f, 1.7f, -0.23f)], 0.022f, Ivory);
        return mesh.Build();
    }
}

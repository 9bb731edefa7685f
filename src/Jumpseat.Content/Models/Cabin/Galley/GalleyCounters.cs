using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>The two steel counters and the lockers over them.</summary>
static class GalleyCounters
{
    public const float LockersY = 2.15f;
    public const float LockersDepth = 0.72f;

    const float LockersHeight = 0.62f;

    delegate void Front(MeshBuilder mesh, float width);

    public static void Draw(MeshBuilder mesh)
    {
        DrawRun(mesh, Fuselage.Left, CabinPlan.LeftCounter, [Drawers, Trolley, Oven, Oven, Trolley, Drawers]);
        DrawRun(mesh, Fuselage.Right, CabinPlan.RightCounter, [Trolley, Drawers, Oven, Trolley]);

        var counter = CabinPlan.RightCounter;
        using (mesh.At(new Vector3(CabinPlan.RightWallX - 0.03f, 1.6f, counter.Center.Z), Mouldings.OnRightWall))
            DrawSplashback(mesh, counter.Size.Z);
    }

    static void DrawRun(MeshBuilder mesh, int side, Bounds counter, Front[] fronts)
    {
        var (length, depth, height) = (counter.Size.Z, counter.Size.X, counter.Size.Y);
        var width = (length - 0.08f) / fronts.Length;

        // The origin is on the floor under the middle of the counter's front edge.
        using var facingAisle = mesh.At(new Vector3(counter.Center.X - side * depth / 2, 0, counter.Center.Z), Fuselage.OnWall(side));
        mesh.Block(new(0, 0.06f, depth / 2 + 0.05f), new(length - 0.06f, 0.12f, depth - 0.1f), Charcoal)
            .RoundedBox(new(0, 0.55f, depth / 2 + 0.025f), new(length - 0.02f, 0.9f, depth - 0.05f), 0.03f, DarkSteel)
            .RoundedBox(new(0, height - 0.035f, depth / 2), new(length, 0.07f, depth), 0.03f, Steel.Shaded(1.08f), steps: 2);
        DrawLockerCase(mesh, length, depth);

        for (var i = 0; i < fronts.Length; i++)
        {
            var x = (i - (fronts.Length - 1) / 2f) * width;
            using (mesh.At(new Vector3(x, 0.54f, 0.05f)))
                fronts[i](mesh, width - 0.05f);
            using (mesh.At(new Vector3(x, LockersY + LockersHeight / 2, depth - LockersDepth)))
                Locker(mesh, width - 0.05f, i);
        }
    }

    /// <summary>The case is cut to the vault, which it would otherwise pierce.</summary>
    static void DrawLockerCase(MeshBuilder mesh, float length, float wall)
    {
        const float top = LockersY + LockersHeight;
        using (mesh.At(new Vector3(0, 0, wall), new Vector3(0, -90, 0)))
            mesh.Prism(Vector3.Zero, [new(0, LockersY), new(-LockersDepth, LockersY), new(-LockersDepth, top + 0.3f), new(-0.42f, 2.94f), new(-0.15f, 2.67f)], length, DarkSteel);
        mesh.Stripe(new(0, top + 0.15f, wall - LockersDepth - 0.004f), length, 0.3f, Dado)
            .Glowing(1, () => mesh.Block(new(0, LockersY - 0.01f, wall - LockersDepth + 0.14f), new(length - 0.2f, 0.02f, 0.07f), Lamp));
    }

    static void Locker(MeshBuilder mesh, float width, int number)
    {
        mesh.Panel(Vector3.Zero, new(width, LockersHeight - 0.07f), 0.05f, 0.025f, Steel)
            .Panel(new(0, -0.17f, -0.025f), new(0.26f, 0.06f), 0.03f, 0.025f, Navy)
            .Stripe(new(-width / 2 + 0.15f, 0.15f, -0.029f), 0.14f, 0.11f, number % 2 == 0 ? Amber : Teal)
            .Lettering(new(-width / 2 + 0.15f, 0.15f, -0.032f), $"{number + 1}", 0.06f, Navy);
        Latch(mesh, new(width / 2 - 0.1f, 0.25f, -0.03f));
    }

    static void Trolley(MeshBuilder mesh, float width)
    {
        mesh.Panel(Vector3.Zero, new(width, 0.82f), 0.05f, 0.03f, Steel)
            .Stripe(new(0, 0.08f, -0.034f), width - 0.05f, 0.14f, Runner)
            .Stripe(new(0, -0.02f, -0.034f), width - 0.05f, 0.025f, Amber);
        Handle(mesh, 0.27f, width * 0.5f);
        Latch(mesh, new(width / 2 - 0.08f, 0.36f, -0.035f));
        for (var rib = 0; rib < 3; rib++)
            mesh.Stripe(new(0, -0.16f - rib * 0.07f, -0.034f), width - 0.2f, 0.015f, DarkSteel);
    }

    static void Drawers(MeshBuilder mesh, float width)
    {
        foreach (var y in (float[])[-0.28f, 0, 0.28f])
            mesh.Panel(new(0, y, 0), new(width, 0.26f), 0.04f, 0.03f, Steel).Panel(new(0, y + 0.04f, -0.03f), new(0.28f, 0.05f), 0.025f, 0.025f, Navy);
    }

    static void Oven(MeshBuilder mesh, float width)
    {
        mesh.Panel(Vector3.Zero, new(width, 0.82f), 0.05f, 0.03f, Steel)
            .Plate(new(0, -0.12f, -0.034f), new(width - 0.14f, 0.44f), 0.05f, Charcoal)
            .Plate(new(0, -0.12f, -0.037f), new(width - 0.26f, 0.32f), 0.04f, Color.Hex(0xE58A3C), glow: 0.9f)
            .Plate(new(0, 0.31f, -0.034f), new(0.2f, 0.08f), 0.015f, Teal, glow: 1);
        foreach (var side in Fuselage.Sides)
            mesh.Panel(new(side * 0.24f, 0.31f, -0.03f), new(0.08f), 0.04f, 0.03f, Charcoal).Stripe(new(0, -0.12f + side * 0.06f, -0.04f), width - 0.26f, 0.014f, Charcoal);
        Handle(mesh, 0.18f, width * 0.7f);
    }

    static void Handle(MeshBuilder mesh, float y, float width) =>
        mesh.Tube([new(-width / 2, y, -0.02f), new(0.03f - width / 2, y, -0.07f), new(width / 2 - 0.03f, y, -0.07f), new(width / 2, y, -0.02f)], 0.016f, Navy, sides: 5);

    static void Latch(MeshBuilder mesh, Vector3 position) => mesh.Block(position, new(0.04f, 0.11f, 0.03f), Red);

    static void DrawSplashback(MeshBuilder mesh, float length)
    {
        const int panels = 4;
        for (var i = 0; i < panels; i++)
            mesh.Panel(new((i - (panels - 1) / 2f) * length / panels, 0, 0.02f), new(length / panels, 1.12f), 0.02f, 0.04f, Steel, steps: 1);
    }
}

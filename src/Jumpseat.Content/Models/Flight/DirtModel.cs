/*
 * Makes spots of dirt from meshes that are built once for each kind of mess and shared by the
 * spots of that kind. Build looks up the three meshes, draws them as separate pieces under one
 * root, and adds a box to aim at and an outline. The mesh methods use Dice with fixed seeds for
 * their irregular shapes, and the spill is drawn by Puddle, once for the pool and once for each
 * drop.
 */
namespace Jumpseat.Content;

/// <summary>What passengers leave on the floor.</summary>
public enum Mess { Coffee, Snack, Juice }

/// <summary>A dirt spot: a spill and two pieces of litter, each of which is plain to see by itself.</summary>
public sealed record DirtModel(SceneObject Root, MeshRenderer[] Pieces, Outline Outline)
{
    const float Floor = 0.014f;

    static readonly Color Paper = Color.Hex(0xF4EFE2);

    // They can be all that there is of a mess, and white ones are lost on the galley's tiles.
    static readonly Color Napkin = Color.Hex(0xF2728C);
    static readonly Color Banana = Color.Hex(0xF7CF45);
    static readonly Color Crust = Color.Hex(0xD9A35B);

    /// <summary>
    /// The rows follow the order of Mess, whose value is the index, so a new kind needs a row in
    /// the same place. The table must also stay below the colours, which its methods read while
    /// static fields are being set.
    /// </summary>
    static readonly Mesh[][] PiecesByMess =
    [
        [Spill(Color.Hex(0x8A5630), seed: 1), Cup(), PaperBalls()],
        [Spill(Color.Hex(0xB58B4C), seed: 2), CrispBag(), Peel()],
        [Spill(Color.Hex(0xE8862E), seed: 3), Can(), PaperBalls()],
    ];

    public static DirtModel Build(SceneObject parent, string name, Mess mess, Vector3 position, float heading)
    {
        var root = parent.Child(name, position, new Vector3(0, heading, 0));
        // Centred at half its height, the box stands on the floor and reaches up to 0.2.
        root.Add(new BoxCollider(new Vector3(0.95f, 0.2f, 0.95f)) { Kind = ColliderKind.Target, Center = new Vector3(0, 0.1f, 0) });
        // Spreading into an array draws the pieces at once, before the outline is made around the
        // root. They keep the table's order, with the spill first.
        MeshRenderer[] pieces = [.. PiecesByMess[(int)mess].Select(mesh => root.Draw("Piece", mesh))];
        return new DirtModel(root, pieces, root.Add(Outline.Around(root)));
    }

    static Mesh Spill(Color color, int seed)
    {
        // The dice are drawn in a fixed order, so an added or moved draw changes the shape of what
        // comes after it.
        var (mesh, dice) = (new MeshBuilder(), new Dice(seed));
        Puddle(mesh, Vector3.Zero, 0.3f, color, dice);
        for (var i = 0; i < 5; i++)
        {
            // Drops are 1.3 radians apart with up to 0.6 added, so neighbours keep at least 0.7
            // between them and the fifth stays short of a full turn.
            var (sin, cos) = MathF.SinCos(i * 1.3f + dice.Between(0, 0.6f));
            Puddle(mesh, new Vector3(sin, 0, cos) * dice.Between(0.38f, 0.44f), dice.Between(0.025f, 0.06f), color, dice);
        }

        return mesh.Build();
    }

    static void Puddle(MeshBuilder mesh, Vector3 center, float radius, Color color, Dice dice)
    {
        var sides = radius > 0.1f ? 28 : 8;
        var phase = dice.Between(0, MathF.Tau);
        mesh.Grid(sides, 2, (column, ring) =>
        {
            var angle = column * MathF.Tau / sides;
            // Whole multiples of the angle make the wavy rim meet itself after a full turn. It
            // stays within 23% of the radius.
            var rim = radius * (1 + 0.14f * MathF.Sin(3 * angle + phase) + 0.09f * MathF.Sin(5 * angle - phase));
            // Ring 0 is the middle, ring 1 lies at 86% of the way out and ring 2 is the rim.
            // Height falls from 0.012 to 0 above Floor and the colour darkens, which gives the
            // puddle a rounded edge.
            var (reach, rise, shade) = ring switch { 0 => (0f, 0.012f, 1.12f), 1 => (0.86f, 0.01f, 1f), _ => (1f, 0f, 0.75f) };
            var offset = new Vector3(MathF.Sin(angle) * rim * reach, Floor + rise, MathF.Cos(angle) * rim * reach);
            return new Vertex(center + offset, Vector3.UnitY, color.Shaded(shade));
        });
    }

    static Mesh Cup()
    {
        var mesh = new MeshBuilder();
        using (mesh.At(new(0.36f, 0.085f, 0.2f), new(84, 240, 0)))
        {
            // The red band is slightly wider than the wall beneath it, or the two would flicker:
            // at height 0.06 the wall's radius is about 0.067 and the band's 0.07.
            mesh.Lathe(Vector3.Zero, [new(0, 0), new(0.06f, 0), new(0.06f, 0), new(0.085f, 0.22f), new(0.092f, 0.23f), new(0.078f, 0.23f)], Paper)
                .Lathe(Vector3.Zero, [new(0.078f, 0.23f), new(0.055f, 0.02f), new(0, 0.02f)], Color.Hex(0x7A5236))
                .Lathe(Vector3.Zero, [new(0.07f, 0.06f), new(0.082f, 0.16f)], Theme.Red);
        }

        return mesh.Build();
    }

    static Mesh Can()
    {
        // The axis is at 0.08 and the radius is 0.065, so the can's side rests at 0.015, just
        // above Floor.
        var (from, to) = (new Vector3(0.14f, 0.08f, 0.12f), new Vector3(0.34f, 0.08f, 0.22f));
        return new MeshBuilder()
            .Cylinder(from, to, 0.065f, Theme.Green)
            .Cylinder(Vector3.Lerp(from, to, 0.35f), Vector3.Lerp(from, to, 0.65f), 0.067f, Paper)
            .Cylinder(Vector3.Lerp(from, to, -0.07f), Vector3.Lerp(from, to, 1.07f), 0.054f, Color.Hex(0xC9D0D8))
            .Build();
    }

    static Mesh PaperBalls()
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(4));
        foreach (var center in (Vector3[])[new(-0.22f, 0.08f, -0.14f), new(-0.02f, 0.08f, -0.3f), new(-0.28f, 0.08f, 0.16f)])
        {
            // Four blocks turned at random about one centre make a crumpled ball.
            for (var fold = 0; fold < 4; fold++)
            {
                using (mesh.At(center, new(dice.Between(0, 90), dice.Between(0, 90), dice.Between(0, 90))))
                    mesh.Block(Vector3.Zero, new Vector3(0.11f, 0.085f, 0.1f), Napkin.Shaded(dice.Between(0.8f, 1)));
            }
        }

        return mesh.Build();
    }

    static Mesh CrispBag()
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(5));
        using (mesh.At(new(0.24f, 0.06f, 0.16f), new(0, 35, 0)))
        {
            mesh.RoundedBox(Vector3.Zero, new(0.22f, 0.07f, 0.27f), 0.035f, Theme.Red)
                .Block(Vector3.Zero, new(0.23f, 0.012f, 0.34f), Theme.Red.Shaded(0.8f))
                .Ellipsoid(new(0, 0.033f, 0), new(0.07f, 0.008f, 0.06f), Banana, 8);
            // The bag's seam ends at z = -0.17, so these crisps lie outside that end, in the bag's
            // own turned space.
            for (var i = 0; i < 5; i++)
                mesh.Ellipsoid(new(dice.Between(-0.14f, 0.14f), -0.02f, dice.Between(-0.4f, -0.2f)), new(0.04f, 0.012f, 0.03f), Crust.Shaded(1.2f), 6);
        }

        return mesh.Build();
    }

    static Mesh Peel()
    {
        var (mesh, foot) = (new MeshBuilder(), new Vector3(-0.2f, Floor, -0.14f));
        for (var strip = 0; strip < 4; strip++)
        {
            // The squared term makes the spacing uneven: the strips point to 0, 95, 200 and 315
            // degrees.
            using (mesh.At(foot, new(0, strip * 90 + strip * strip * 5, 0)))
            {
                mesh.Capsule(new(0, 0.12f, 0.01f), new(0, 0.04f, 0.06f), 0.03f, Banana, 6, 0.036f)
                    .Ellipsoid(new(0, 0.03f, 0.13f), new(0.045f, 0.018f, 0.1f), Banana, 6);
            }
        }

        return mesh.Cylinder(foot + new Vector3(0, 0.13f, 0), foot + new Vector3(0.015f, 0.2f, 0), 0.016f, Color.Hex(0x6B4A22), 6).Build();
    }
}

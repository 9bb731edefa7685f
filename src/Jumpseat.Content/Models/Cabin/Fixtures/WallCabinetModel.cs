/*
 * Builds a wall cabinet from a fixed case and a door that turns about its own origin, which lies
 * on the hinge edge. Build places both on the front wall, adds a barrier to each and returns the
 * door as the fixture. The two meshes are shaped once from the shared Size, so a change there
 * resizes the case, the leaf and their bounds together, but not the bottles or the box inside.
 */
using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>The first-aid cabinet on the front wall. The fixture is its door, which opens at a local y angle of 110.</summary>
static class WallCabinetModel
{
    static readonly Vector3 Middle = new(-0.3f, 1.72f, CabinPlan.FrontWallZ);
    static readonly Vector3 Size = new(0.7f, 0.9f, 0.24f);
    static readonly Mesh Case = CaseShape();
    static readonly Mesh Leaf = LeafShape();

    public static Fixture Build(SceneObject parent)
    {
        parent.Draw("Cabinet", Case, Middle, Mouldings.OnFrontWall);
        // The origin sits on the door's +x edge, 0.26 from the wall. With a leaf 0.04 thick, its
        // back then meets the front of the case at 0.24.
        var body = parent.Draw("Cabinet door", Leaf, Middle + new Vector3(Size.X / 2, 0, Size.Z + 0.02f)).Owner;
        // The arrow point belongs to the parent, so it does not swing with the door.
        var arrowPoint = parent.Child("Cabinet arrow point", Middle + new Vector3(0, 0.5f, 0.4f));

        // The case and the door stand out from the wall; the door's own bulk swings out with it.
        parent.Child("Cabinet bulk").AddBox(Bounds.Around(Middle + new Vector3(0, 0, Size.Z / 2), Size), ColliderKind.Barrier);
        body.Child("Bulk").AddBox(Bounds.Around(new(-Size.X / 2, 0, 0), Size with { Z = 0.06f }), ColliderKind.Barrier);
        return Fixture.Of(body, Bounds.Around(new(-Size.X / 2, 0, 0), Size with { Z = 0.14f }), arrowPoint);
    }

    static Mesh CaseShape()
    {
        var mesh = new MeshBuilder { Glow = 0.3f };
        // The contours run out along the sides, in over a rim 0.03 wide and back to the wall.
        // Frame leaves the middle open, so the stripe below closes the back.
        Contour[] walls =
        [
            new(Size.X, Size.Y, 0.05f, 0, Steel.InShade(0.4f)), new(Size.X, Size.Y, 0.05f, -Size.Z, Steel),
            new(Size.X - 0.06f, Size.Y - 0.06f, 0.03f, -Size.Z, Steel), new(Size.X - 0.06f, Size.Y - 0.06f, 0.03f, 0, DarkSteel),
        ];
        mesh.Frame(Vector3.Zero, walls, steps: 2)
            .Stripe(new(0, 0, -0.01f), Size.X - 0.04f, Size.Y - 0.04f, DarkSteel)
            .Block(new(0, 0, -0.11f), new(Size.X - 0.04f, 0.025f, 0.2f), Steel)
            .RoundedBox(new(0, -0.29f, -0.12f), new(0.46f, 0.26f, 0.16f), 0.04f, Red);
        Color[] bottles = [Amber, Teal, Ivory];
        for (var i = 0; i < bottles.Length; i++)
        {
            // Subtracting 1 centres three bottles at x -0.18, 0 and 0.18; another count needs
            // another offset.
            var foot = new Vector3(0.18f * (i - 1), 0.01f, -0.12f);
            mesh.Lathe(foot, [new(0.055f, 0), new(0.055f, 0.16f), new(0.025f, 0.2f), new(0.028f, 0.25f), new(0, 0.25f)], bottles[i], sides: 8);
        }

        return mesh.Build();
    }

    static Mesh LeafShape()
    {
        var mesh = new MeshBuilder { Glow = 0.3f };
        // Shifts the leaf half a width from the hinge. The half turn also flips x, so the handle
        // at 0.28 ends up 0.63 from the hinge, on the free edge.
        using var facingCabin = mesh.At(new Vector3(-Size.X / 2, 0, 0), Mouldings.OnFrontWall);
        return mesh.RoundedBox(Vector3.Zero, Size with { Z = 0.04f }, 0.02f, Ivory)
            .Disc(new(0, 0.05f, -0.023f), 0.21f, Green, steps: 6)
            .Stripe(new(0, 0.05f, -0.026f), 0.26f, 0.08f, Ivory)
            .Stripe(new(0, 0.05f, -0.026f), 0.08f, 0.26f, Ivory)
            .Capsule(new(0.28f, -0.3f, -0.04f), new(0.28f, -0.12f, -0.04f), 0.018f, DarkSteel, sides: 6)
            .Build();
    }
}

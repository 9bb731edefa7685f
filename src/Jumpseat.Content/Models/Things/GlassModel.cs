/*
 * Builds a coffee cup or a wine glass from shared meshes and returns the parts that a caller works
 * with. The liquid is a child of its own, apart from the vessel, so that it can be shown and
 * scaled to fill. Both liquid meshes have their foot at height 0, so that scaling raises the
 * surface and leaves the bottom in place.
 */
namespace Jumpseat.Content;

/// <summary>A coffee cup or a wine glass. Its origin is its foot.</summary>
/// <param name="Liquid">Hidden at first; full at a height scale of 1.</param>
public sealed record GlassModel(MeshRenderer Body, SceneObject Liquid, Bounds Bounds)
{
    /// <summary>
    /// Must stay above Stem and Bowl, whose initializers read it.
    /// </summary>
    static readonly Color Crystal = Color.Hex(0xE4F2FC);

    static readonly Mesh Cup = new MeshBuilder()
        .Lathe(default, [new(0.05f, 0), new(0.095f, 0.016f), new(0.04f, 0.012f)], Theme.Sky)
        .Lathe(default, [new(0.04f, 0.012f), new(0.066f, 0.04f), new(0.072f, 0.115f), new(0.067f, 0.119f), new(0.062f, 0.112f)], Theme.WarmWhite)
        .Lathe(default, [new(0.062f, 0.112f), new(0.058f, 0.045f), new(0, 0.04f)], Theme.WarmWhite.Shaded(0.86f))
        .Tube([new(0, 0.1f, -0.066f), new(0, 0.1f, -0.098f), new(0, 0.07f, -0.104f), new(0, 0.05f, -0.064f)], 0.009f, Theme.WarmWhite, 5)
        .Build();

    static readonly Mesh Stem = new MeshBuilder { Glow = 0.3f }
        .Lathe(default, [new(0.055f, 0), new(0.05f, 0.008f), new(0.01f, 0.018f), new(0.008f, 0.075f), new(0.04f, 0.095f), new(0, 0.094f)], Crystal, 10)
        .Lathe(default, [new(0.06f, 0.212f), new(0.059f, 0.22f), new(0.053f, 0.22f), new(0.054f, 0.212f)], Crystal, 10)
        .Build();

    /// <summary>
    /// Kept apart from the stem because it needs a blended material. The second profile runs from
    /// the lip down, the reverse of the first, to line the inside.
    /// </summary>
    static readonly Mesh Bowl = new MeshBuilder { Glow = 0.4f }
        .Lathe(default, [new(0.04f, 0.095f), new(0.064f, 0.125f), new(0.068f, 0.165f), new(0.059f, 0.214f)], Crystal.WithAlpha(0.25f), 10)
        .Lathe(default, [new(0.057f, 0.214f), new(0.066f, 0.165f), new(0.062f, 0.125f), new(0.038f, 0.096f)], Crystal.WithAlpha(0.6f), 10)
        .Build();

    /// <summary>
    /// Slightly wider than the cup's lining, 0.059 against 0.058 at the foot, so that its edge
    /// sinks into the wall and leaves no gap.
    /// </summary>
    static readonly Mesh Coffee = new MeshBuilder().Cylinder(default, new(0, 0.06f, 0), 0.059f, DrinkMeshes.Coffee, 12, endRadius: 0.063f).Build();

    /// <summary>
    /// Keeps just inside the clear bowl: raised by 0.097, its surface is at 0.182, where its radius
    /// is 0.062 and the lining's about 0.063.
    /// </summary>
    static readonly Mesh Wine = new MeshBuilder()
        .Lathe(default, [new(0.034f, 0), new(0.058f, 0.03f), new(0.062f, 0.085f), new(0.062f, 0.085f), new(0, 0.085f)], DrinkMeshes.Wine, 10).Build();

    public static GlassModel BuildCup(SceneObject cup) =>
        new(cup.Draw("Model", Cup), cup.Draw("Liquid", Coffee, new(0, 0.046f, 0)).Owner.Hidden(), Room(0.14f));

    public static GlassModel BuildWineGlass(SceneObject glass)
    {
        glass.Draw("Bowl", Bowl).Material.IsBlended = true;
        return new(glass.Draw("Model", Stem), glass.Draw("Liquid", Wine, new(0, 0.097f, 0)).Owner.Hidden(), Room(0.22f));
    }

    static Bounds Room(float height) => new(new(-0.09f, 0, -0.09f), new(0.09f, height, 0.09f));
}

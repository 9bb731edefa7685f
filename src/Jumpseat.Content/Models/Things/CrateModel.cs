/*
 * Builds a crate from two meshes that all crates share: the wooden body, and four squares that
 * show the picture given to Build. Size is the outside. Core, the planked box within, is 0.02
 * smaller at each face, and the posts and battens fill that margin.
 */
namespace Jumpseat.Content;

/// <summary>The wooden crate that furniture comes in. Its origin is its foot.</summary>
public static class CrateModel
{
    const float Batten = 0.08f;

    public static readonly Vector3 Size = new(0.76f, 0.66f, 0.66f);
    public static readonly Bounds Bounds = Bounds.Around(Vector3.UnitY * Size.Y / 2, Size);

    static readonly Vector3 Core = Size - new Vector3(0.04f);
    static readonly Mesh Body = BuildBody();
    static readonly Mesh Pictures = BuildPictures();

    public static MeshRenderer Build(SceneObject crate, Sprite picture)
    {
        crate.Sticker(Pictures, picture);
        crate.ShadeOnFloor(Size.X, Size.Z);
        return crate.Draw("Model", Body);
    }

    static Mesh BuildBody()
    {
        var (mesh, wood) = (new MeshBuilder(), Color.Hex(0xE2B87F));
        for (var plank = 0; plank < 4; plank++)
            mesh.RoundedBox(new(0, 0.02f + (plank + 0.5f) * Core.Y / 4, 0), Core with { Y = Core.Y / 4 }, 0.008f, wood.Shaded(plank % 2 == 0 ? 0.93f : 1));

        mesh.OnEachSide(Core, width =>
        {
            // Each side adds only the post at its +x end; a neighbour's post closes the other. It
            // reaches the full Size: on the wide side, 0.36 - 0.02 + 0.04 = 0.38.
            mesh.RoundedBox(new(width / 2 - 0.02f, Size.Y / 2, 0.02f), new(Batten, Size.Y, Batten), 0.012f, wood.Shaded(0.76f));
            foreach (var height in new[] { Batten / 2, Size.Y - Batten / 2 })
                mesh.Block(new(0, height, 0.022f), new(width - 0.1f, Batten - 0.008f, Batten - 0.008f), wood.Shaded(0.82f));
            mesh.Plate(new(0, Size.Y / 2, -0.003f), new(0.38f), 0.04f, Theme.WarmWhite);
        });
        return mesh.Grounded(Size.Y).Build();
    }

    static Mesh BuildPictures()
    {
        var mesh = new MeshBuilder();
        // These lie 0.003 in front of the white plates, which show as a border 0.02 wide.
        return mesh.OnEachSide(Core, _ => mesh.Square(new(0, Size.Y / 2, -0.006f), 0.34f)).Build();
    }
}

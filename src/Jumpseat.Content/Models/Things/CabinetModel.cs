/*
 * Draws a cabinet from one shared mesh and shades the floor beneath it, returning the renderer of
 * the body.
 */
namespace Jumpseat.Content;

/// <summary>A free-standing cabinet with two doors. Its origin is its foot, and it faces -z.</summary>
public static class CabinetModel
{
    /// <summary>
    /// BuildMesh reads the height from here, so this stays above Mesh. The worktop ends exactly at
    /// 1.05 and the door handles at z -0.35, so a change to either has to be carried over.
    /// </summary>
    public static readonly Bounds Bounds = new(new(-0.6f, 0, -0.35f), new(0.6f, 1.05f, 0.35f));

    static readonly Mesh Mesh = BuildMesh();

    public static MeshRenderer Build(SceneObject cabinet)
    {
        cabinet.ShadeOnFloor(Bounds.Size.X, Bounds.Size.Z);
        return cabinet.Draw("Model", Mesh);
    }

    static Mesh BuildMesh()
    {
        var (mesh, steel) = (new MeshBuilder(), Color.Hex(0xC9D2DE));
        mesh.Block(new(0, 0.05f, 0.02f), new(1.08f, 0.1f, 0.56f), Theme.Navy);
        mesh.RoundedBox(new(0, 0.54f, 0.01f), new(1.14f, 0.9f, 0.62f), 0.03f, steel);
        mesh.RoundedBox(new(0, 1.02f, 0), new(1.2f, 0.06f, 0.7f), 0.02f, Theme.WarmWhite);
        foreach (var side in new[] { -1, 1 })
        {
            // The body's front is at z -0.3, so each door stands out 0.02, with a gap of 0.03
            // between the two.
            mesh.RoundedBox(new(0.275f * side, 0.54f, -0.3f), new(0.52f, 0.8f, 0.04f), 0.02f, Theme.Sky);
            mesh.Capsule(new(0.07f * side, 0.6f, -0.335f), new(0.07f * side, 0.8f, -0.335f), 0.015f, steel);
        }

        return mesh.Grounded(Bounds.Size.Y).Build();
    }
}

namespace Jumpseat.Content;

/// <summary>The framed board that the menu hangs on. Its origin is the middle of its face, which looks toward -z.</summary>
public static class MenuBoardModel
{
    public static readonly Vector2 FaceSize = new(1.6f, 1.08f);

    static readonly Mesh Mesh = BuildMesh();

    /// <summary>The card behind an entry, one unit square.</summary>
    public static readonly Mesh Card = new MeshBuilder { Glow = 0.85f }.RoundedBox(default, Vector3.One, 0.04f, Theme.WarmWhite, steps: 2).Build();

    public static MeshRenderer Build(SceneObject board) => board.Draw("Model", Mesh);

    static Mesh BuildMesh()
    {
        var (mesh, wood) = (new MeshBuilder(), Color.Hex(0xD9B283));
        using (mesh.At(default, new(-90, 0, 0)))
            mesh.Rim(default, FaceSize, 0.04f, [new(0.05f, -0.3f), new(0.05f, 0.01f), new(0.035f, 0.028f), new(0.008f, 0.028f), new(-0.004f, 0)], wood);
        mesh.Glow = 0.6f;
        return mesh.Plate(default, FaceSize, 0.04f, Theme.Navy).Build();
    }
}

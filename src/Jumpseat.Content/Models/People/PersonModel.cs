namespace Jumpseat.Content;

/// <summary>A jointed person with a contact shadow, standing at the parent's origin and facing +z.</summary>
public sealed record PersonModel(SceneObject Root, Skeleton Skeleton, MeshRenderer Figure)
{
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Look, (Mesh Near, Mesh Middle, Mesh Far)> meshes = new();
    /// <summary>Beyond a row from the eye, the body's roundings are finer than a pixel or two.</summary>
    const float MiddleDistance = 3.5f;

    static readonly Mesh Shadow = new MeshBuilder().Blot(Vector3.Zero, new Vector2(0.42f, 0.38f), Theme.Navy.WithAlpha(0.36f), 10).Build();

    public static PersonModel Build(SceneObject parent, Look look)
    {
        var root = parent.Child("Body");
        var skeleton = new Skeleton(root, look);
        skeleton.Take(Poses.Standing);

        var (near, middle, far) = meshes.GetOrAdd(look, static look => (Shape(look, Detail.Near), Shape(look, Detail.Middle), Shape(look, Detail.Far)));
        var figure = root.Add(new MeshRenderer(near) { MiddleMesh = middle, MiddleDistance = MiddleDistance, FarMesh = far, Bones = skeleton.Bones, PosedBounds = new Bounds(new(-0.6f, 0, -0.95f), new(0.6f, 2.4f, 0.6f)) });
        root.Draw("Shadow", Shadow, new Vector3(0, 0.012f, 0)).Material.IsBlended = true;
        return new PersonModel(root, skeleton, figure);
    }

    static Mesh Shape(Look look, Detail detail)
    {
        var mesh = new MeshBuilder();
        new TorsoMesh(mesh, look, detail).Add();
        new LimbMesh(mesh, look, detail).Add();
        new FaceMesh(mesh, look, detail).Add();
        new HairMesh(mesh, look, detail).Add();
        return mesh.Build();
    }
}

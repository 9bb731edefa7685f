namespace Jumpseat.Engine;

/// <summary>How a mesh is coloured. Every renderer has its own.</summary>
public sealed class Material
{
    /// <summary>Multiplies the vertex colours; an alpha below 1 makes the mesh see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A picture that multiplies the colours, and repeats outside 0 to 1.</summary>
    public Sprite? Picture { get; set; }

    /// <summary>Set for meshes whose vertex colours or picture are see-through: glass, contact shadows, decals.</summary>
    public bool IsBlended { get; set; }

    /// <summary>Whether distance fades it into the camera's background. Off for skies, and for scenery with its own haze painted in.</summary>
    public bool IsHazed { get; set; } = true;
}

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer(Mesh mesh) : Listed<MeshRenderer>
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; } = new();

    /// <summary>A coarser mesh, drawn from <see cref="MiddleDistance"/> on until the far one takes over.</summary>
    public Mesh? MiddleMesh { get; set; }

    public float MiddleDistance { get; set; } = 3;

    /// <summary>The coarsest mesh, drawn from <see cref="FarDistance"/> on.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = 6;

    /// <summary>The mesh to draw when the nearest of it is so far away; <paramref name="detail"/> stretches the distances.</summary>
    public Mesh MeshAt(float distance, float detail) =>
        FarMesh != null && distance >= FarDistance * detail ? FarMesh
        : MiddleMesh != null && distance >= MiddleDistance * detail ? MiddleMesh
        : Mesh;

    /// <summary>For a jointed body: each vertex is given in the space of its bone, and moves with that object.</summary>
    public SceneObject[]? Bones { get; set; }

    /// <summary>In the object's space, the room that a jointed body can take up in any pose.</summary>
    public Bounds? PosedBounds { get; set; }
}

public static class MeshRendering
{
    /// <summary>Makes a child that draws a mesh.</summary>
    public static MeshRenderer Draw(this SceneObject parent, string name, Mesh mesh, Vector3 position = default, Vector3 angles = default) =>
        parent.Child(name, position, angles).Add(new MeshRenderer(mesh));
}

namespace Jumpseat.Engine;

/// <summary>Gathers shapes into one mesh. Triangles are turned to face the way their normals point, so mirroring is safe.</summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;

    /// <summary>The glow of the shapes added from now on.</summary>
    public float Glow { get; set; }

    /// <summary>The bone of the shapes added from now on.</summary>
    public byte Bone { get; set; }

    /// <summary>A mark for <see cref="Repaint"/>.</summary>
    public int VertexCount => vertices.Count;

    /// <summary>Moves, turns and scales the shapes added until the result is disposed.</summary>
    public Placement At(Vector3 position, Vector3 angles = default, Vector3? scale = null)
    {
        var outer = new Placement(this, placement);
        var local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Euler.ToRotation(angles));
        local.Translation = position;
        Place(local * placement);
        return outer;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) =>
        Add(new Vertex(position, normal, color, uv, Glow, Bone));

    public void AddTriangle(int a, int b, int c)
    {
        var (va, vb, vc) = (vertices[a], vertices[b], vertices[c]);
        var face = Vector3.Cross(vb.Position - va.Position, vc.Position - va.Position);
        if (face.LengthSquared() < 1e-16f)
            return;

        var facesOut = Vector3.Dot(face, va.Normal + vb.Normal + vc.Normal) >= 0;
        indices.AddRange([a, facesOut ? b : c, facesOut ? c : b]);
    }

    /// <summary>A sheet of cells, whose corners are asked for by column and row, both ends included.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, Vertex> corner)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var vertex = corner(column, row);
                Add(vertex with { Glow = MathF.Max(vertex.Glow, Glow), Bone = Bone });
            }
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var i = first + row * (columns + 1) + column;
                AddTriangle(i, i + 1, i + columns + 2);
                AddTriangle(i, i + columns + 2, i + columns + 1);
            }
        }

        return this;
    }

    /// <summary>Adds a finished mesh at the present placement.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            Add(vertex with { Bone = Bone });
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Recolours the vertices added since a mark, in the mesh's own space: for gradients and baked shade.</summary>
    public MeshBuilder Repaint(Func<Vertex, Color> paint, int since = 0)
    {
        for (var i = since; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Color = paint(vertices[i]) };
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    int Add(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, placement);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized();
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}

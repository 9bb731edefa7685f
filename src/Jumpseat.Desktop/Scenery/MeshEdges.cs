namespace Jumpseat.Desktop;

/// <summary>An edge, and the far corners of the triangles on its two sides; all are indices of points.</summary>
/// <param name="Right">Negative where the surface ends at the edge.</param>
/// <param name="IsSharp">The surface ends or folds here, which shows as an edge from any side.</param>
readonly record struct Edge(int From, int To, int Left, int Right, bool IsSharp);

/// <summary>The edges of a mesh that can lie on its contour, with the vertices that share a place joined.</summary>
sealed class MeshEdges
{
    const float JoinDistance = 1e-4f;
    const float FlatCosine = 0.99999f;
    const float SharpCosine = 0.8f;

    public MeshEdges(Mesh mesh)
    {
        var pointOf = JoinVertices(mesh);
        var unpaired = new Dictionary<(int From, int To), int>();
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            var first = i - i % 3;
            var (from, to, far) = (pointOf[mesh.Indices[i]], pointOf[mesh.Indices[first + (i + 1) % 3]], pointOf[mesh.Indices[first + (i + 2) % 3]]);
            if (unpaired.Remove((to, from), out var opposite))
                AddBetween(from, to, far, opposite);
            else
                unpaired[(from, to)] = far;
        }

        foreach (var ((from, to), far) in unpaired)
            Edges.Add(new Edge(from, to, far, -1, IsSharp: true));
    }

    public List<(Vector3 Position, byte Bone)> Points { get; } = [];
    public List<Edge> Edges { get; } = [];

    int[] JoinVertices(Mesh mesh)
    {
        var known = new Dictionary<(Vector3, byte), int>();
        return Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var place = (Vector3.Round(vertex.Position / JoinDistance), vertex.Bone);
            if (known.TryAdd(place, Points.Count))
                Points.Add((vertex.Position, vertex.Bone));
            return known[place];
        });
    }

    void AddBetween(int from, int to, int left, int right)
    {
        var (start, along) = (Points[from].Position, Points[to].Position - Points[from].Position);
        var leftNormal = Vector3.Normalize(Vector3.Cross(along, Points[left].Position - start));
        var rightNormal = Vector3.Normalize(Vector3.Cross(Points[right].Position - start, along));
        var cosine = Vector3.Dot(leftNormal, rightNormal);
        if (cosine < FlatCosine)
            Edges.Add(new Edge(from, to, left, right, cosine < SharpCosine));
    }
}

namespace Jumpseat.Content;

/// <summary>A pale copy of a mesh, on which any tint shows bright; green over a red seat would be nearly black.</summary>
public static class Ghost
{
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Mesh, Mesh> ghosts = new();

    public static Mesh Of(Mesh mesh) => ghosts.GetOrAdd(mesh, static solid =>
        new Mesh([.. solid.Vertices.Select(vertex => vertex with { Color = vertex.Color.Mixed(Color.White, 0.8f) })], solid.Indices));
}

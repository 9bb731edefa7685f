namespace Jumpseat.Engine;

/// <param name="Uv">Where the material's picture lies on the surface; (0, 0) is the picture's top left.</param>
/// <param name="Glow">0 is lit by the scene, 1 shows its colour as it is.</param>
/// <param name="Bone">Which of the renderer's bones carries the vertex.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Glow = 0, byte Bone = 0);

/// <summary>
/// Triangles that never change once built, so they can be shared and uploaded once. The front of a triangle
/// a, b, c is the side that <c>Cross(b - a, c - a)</c> points to; its back is not drawn.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = Measure(vertices);

    static Bounds Measure(Vertex[] vertices)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref var vertex in vertices.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return vertices.Length == 0 ? default : new Bounds(min, max);
    }
}

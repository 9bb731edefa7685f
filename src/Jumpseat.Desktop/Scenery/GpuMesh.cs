namespace Jumpseat.Desktop;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertices = Gl.Create(Gl.GenBuffers);
    readonly uint indices = Gl.Create(Gl.GenBuffers);
    readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, mesh.Vertices, Gl.StaticDraw);
        Gl.DescribeVertex<Vertex>((Gl.Float, 3), (Gl.Float, 3), (Gl.Float, 4), (Gl.Float, 2), (Gl.Float, 1), (Gl.UnsignedByte, 1));
        Gl.BindBuffer(Gl.ElementBuffer, indices);
        Gl.Upload<int>(Gl.ElementBuffer, mesh.Indices, Gl.StaticDraw);
    }

    public void Draw()
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }
}

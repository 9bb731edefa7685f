namespace Jumpseat.Desktop;

/// <summary>A mesh on the graphics card, in stretches that can be left out when they are not in view.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    // Shapes are added one after another, so triangles that are near in the list are mostly near in space.
    const int StretchLength = 3 * 128;

    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertices = Gl.Create(Gl.GenBuffers);
    readonly uint indices = Gl.Create(Gl.GenBuffers);
    readonly Bounds[] stretches;
    readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        stretches = new Bounds[(indexCount + StretchLength - 1) / StretchLength];
        for (var i = 0; i < stretches.Length; i++)
            stretches[i] = Measure(mesh, i * StretchLength);

        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, mesh.Vertices, Gl.StaticDraw);
        Gl.DescribeVertex<Vertex>((Gl.Float, 3), (Gl.Float, 3), (Gl.Float, 4), (Gl.Float, 2), (Gl.Float, 1), (Gl.UnsignedByte, 1));
        Gl.BindBuffer(Gl.ElementBuffer, indices);
        Gl.Upload<int>(Gl.ElementBuffer, mesh.Indices, Gl.StaticDraw);
    }

    public void DrawWhole() => Draw(0, stretches.Length);

    public void DrawSeenBy(in Lens lens, in Matrix4x4 toWorld)
    {
        var first = 0;
        for (var i = 0; i < stretches.Length; i++)
        {
            if (lens.Sees(stretches[i].Transformed(toWorld)))
                continue;

            Draw(first, i);
            first = i + 1;
        }

        Draw(first, stretches.Length);
    }

    /// <summary>Adds the stretches that a lens sees to the load of the strips that it is drawn in.</summary>
    public void Spread(in Lens lens, in Matrix4x4 toWorld, StripLoad load)
    {
        for (var i = 0; i < stretches.Length; i++)
        {
            var bounds = stretches[i].Transformed(toWorld);
            if (lens.Sees(bounds))
                load.Add(lens, bounds, Math.Min(StretchLength, indexCount - i * StretchLength) / 3);
        }
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }

    static Bounds Measure(Mesh mesh, int first)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var index in mesh.Indices.AsSpan(first, Math.Min(StretchLength, mesh.Indices.Length - first)))
            (min, max) = (Vector3.Min(min, mesh.Vertices[index].Position), Vector3.Max(max, mesh.Vertices[index].Position));
        return new Bounds(min, max);
    }

    void Draw(int firstStretch, int endStretch)
    {
        if (firstStretch == endStretch)
            return;

        var first = firstStretch * StretchLength;
        Gl.BindVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, Math.Min(endStretch * StretchLength, indexCount) - first, Gl.UnsignedInt, first * sizeof(int));
    }
}

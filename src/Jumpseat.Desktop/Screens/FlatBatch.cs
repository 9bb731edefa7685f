/*
 * Gathers triangles in a fixed array and sends them to OpenGL in the order they came. Both Fill
 * methods reserve room, which flushes first if the shader or texture must change or the array is
 * full, then write vertices already in clip space. Colour, frame and edge travel with the
 * vertices, so brushes that differ only in those share a draw.
 */
namespace Jumpseat.Desktop;

/// <summary>Collects flat triangles, and draws as many of them at a time as share a shader and a texture.</summary>
sealed unsafe class FlatBatch : IDisposable
{
    /// <summary>
    /// The order and sizes must match DescribeVertex in the constructor: FromMiddle and Uv are two
    /// floats each and go over together as one attribute of four.
    /// </summary>
    readonly record struct FlatVertex(Vector4 ClipPosition, Color Color, Vector2 FromMiddle, Vector2 Uv, Vector4 Shape, float Softness);

    readonly ShaderProgram detailed = new("flat");
    readonly ShaderProgram plain = new("flat", "PLAIN");
    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint buffer = Gl.Create(Gl.GenBuffers);
    readonly FlatVertex[] vertices = new FlatVertex[6 * 1024];
    int count;
    bool isPlain;
    Texture? texture;

    public FlatBatch()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.DescribeVertex<FlatVertex>((Gl.Float, 4), (Gl.Float, 4), (Gl.Float, 4), (Gl.Float, 4), (Gl.Float, 1));
    }

    public void Fill(in Brush brush, Area area)
    {
        if (!Vector2.LessThanAll(area.Min, area.Max))
            return;

        var corners = Reserve(brush, 6);
        // Two triangles share the diagonal from Min to Max, so those two corners are written
        // twice.
        corners[0] = corners[3] = VertexAt(brush, area.Min);
        corners[1] = VertexAt(brush, new Vector2(area.Max.X, area.Min.Y));
        corners[2] = corners[4] = VertexAt(brush, area.Max);
        corners[5] = VertexAt(brush, new Vector2(area.Min.X, area.Max.Y));
    }

    public void Fill(in Brush brush, Vector2 a, Vector2 b, Vector2 c)
    {
        var corners = Reserve(brush, 3);
        (corners[0], corners[1], corners[2]) = (VertexAt(brush, a), VertexAt(brush, b), VertexAt(brush, c));
    }

    /// <summary>Draws what has been collected; call it before changing anything that bears on the drawing.</summary>
    public void Flush()
    {
        if (count == 0)
            return;

        (isPlain ? plain : detailed).Use();
        texture?.Bind();
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Upload<FlatVertex>(Gl.ArrayBuffer, vertices.AsSpan(0, count), Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, count);
        (count, texture) = (0, null);
    }

    public void Dispose()
    {
        detailed.Dispose();
        plain.Dispose();
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, buffer);
    }

    static FlatVertex VertexAt(in Brush brush, Vector2 point)
    {
        var (frame, clipPosition) = (brush.Frame, Vector4.Transform(point, brush.ToClip));
        if (brush.Texture != null)
            return new(clipPosition, brush.Color, default, brush.Uv.Min + (point - frame.Min) / frame.Size * brush.Uv.Size, -Vector4.One, 0);

        var half = frame.Size / 2;
        // A radius cannot pass half the shorter side: 30 on a frame of 100 by 20 becomes 10.
        var radius = MathF.Min(brush.Radius, MathF.Min(half.X, half.Y));
        return new(clipPosition, brush.Color, point - frame.Center, default, new Vector4(half, radius, brush.Stroke), brush.Softness);
    }

    Span<FlatVertex> Reserve(in Brush brush, int needed)
    {
        // Triangles without a texture fit in beside any texture, so a panel, an icon and another
        // panel can go out in one draw if their shader is the same.
        var needsOtherTexture = brush.Texture != null && texture != null && brush.Texture != texture;
        if (brush.IsPlain != isPlain || needsOtherTexture || count + needed > vertices.Length)
            Flush();

        (isPlain, texture) = (brush.IsPlain, brush.Texture ?? texture);
        count += needed;
        // Already counted as filled, so the caller must write the whole span before the next
        // Reserve, which may flush it.
        return vertices.AsSpan(count - needed, needed);
    }
}

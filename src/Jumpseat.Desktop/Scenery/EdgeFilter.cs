namespace Jumpseat.Desktop;

/// <summary>Smooths the edges of a finished picture, for a third of what multisampling costs without a graphics card.</summary>
/// <remarks>The picture must be as large as the framebuffer that it fills: it is read texel by texel.</remarks>
sealed unsafe class EdgeFilter : IDisposable
{
    readonly ShaderProgram program = new("smooth");
    readonly uint emptyLayout = Gl.Create(Gl.GenVertexArrays);
    readonly int texel;

    public EdgeFilter() => texel = program.Locate("texel");

    /// <summary>Fills the bound framebuffer with the picture.</summary>
    public void Draw(Texture picture)
    {
        program.Use();
        ShaderProgram.Set(texel, new Vector4(1f / picture.Width, 1f / picture.Height, picture.Width - 1, picture.Height - 1));
        picture.Bind();
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(emptyLayout);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    public void Dispose()
    {
        program.Dispose();
        Gl.Delete(Gl.DeleteVertexArrays, emptyLayout);
    }
}

namespace Jumpseat.Desktop;

/// <summary>Draws what one lens sees into the bound framebuffer: solid things, then see-through ones, outlines and signs.</summary>
sealed unsafe class SceneRenderer : IDisposable
{
    readonly VisibleMeshes visible = new();
    readonly MeshPainter meshes = new();
    readonly OutlinePainter outlines;
    readonly CanvasPainter canvases;

    public SceneRenderer(FlatBatch batch, CanvasPainter canvases) => (outlines, this.canvases) = (new OutlinePainter(meshes, batch), canvases);

    public void Draw(in Lens lens, float detail)
    {
        var background = lens.Camera.Background;
        Gl.DepthMask(1);
        Gl.ClearColor(background.R, background.G, background.B, 1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);

        visible.Gather(lens, detail);
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        DrawAll(visible.Opaque, lens);

        // Shadows, decals and signs lie right on other surfaces, and must win against them.
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -2);
        DrawAll(visible.Blended, lens);
        outlines.Draw(visible.Opaque, lens);
        canvases.DrawSigns(lens, showingThrough: false);

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthTest);
        canvases.DrawSigns(lens, showingThrough: true);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        outlines.EndFrame();
    }

    public void Dispose() => meshes.Dispose();

    void DrawAll(List<SeenMesh> list, in Lens lens)
    {
        meshes.Begin(lens);
        foreach (var seen in list)
            meshes.Draw(seen);
    }
}

namespace Jumpseat.Desktop;

/// <summary>Draws what one lens sees into the bound framebuffer: solid things, then see-through ones, outlines and signs.</summary>
sealed unsafe class SceneRenderer : IDisposable
{
    // A software renderer fills pixels on its other cores only once it is told to, and this one prepares triangles meanwhile.
    // Parts of about a quarter of the heaviest frame keep them busy on few cores and many alike; smaller ones make all the
    // cores wait for each other at the end of each part more often than they gain.
    const int TrianglesPerFlush = 24_000;

    readonly int trianglesPerFlush = RenderQuality.IsSoftware ? TrianglesPerFlush : int.MaxValue;

    readonly VisibleMeshes visible = new();
    readonly MeshPainter meshes = new();
    readonly OutlinePainter outlines;
    readonly CanvasPainter canvases;

    public SceneRenderer(FlatBatch batch, CanvasPainter canvases) => (outlines, this.canvases) = (new OutlinePainter(meshes, batch), canvases);

    public void Draw(in Lens lens, RenderQuality quality)
    {
        var background = lens.Camera.Background;
        Gl.DepthMask(1);
        Gl.ClearColor(background.R, background.G, background.B, 1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);

        visible.Gather(lens, quality.Detail);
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
        meshes.DrawInFront(false);

        // The edge filter leaves alone what has no alpha.
        Gl.BlendPremultiplied(erasesAlpha: quality.FiltersEdges);
        canvases.DrawSigns(lens, showingThrough: false);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthTest);
        canvases.DrawSigns(lens, showingThrough: true);
        Gl.BlendPremultiplied();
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
        var waiting = 0;
        foreach (var seen in list)
        {
            meshes.Draw(seen);
            waiting += seen.Mesh.TriangleCount;
            if (waiting < trianglesPerFlush)
                continue;

            Gl.Flush();
            waiting = 0;
        }
    }
}

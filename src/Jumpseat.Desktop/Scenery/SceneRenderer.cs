namespace Jumpseat.Desktop;

/// <summary>Draws what one lens sees into the bound framebuffer: solid things, then see-through ones, outlines and signs.</summary>
sealed unsafe class SceneRenderer : IDisposable
{
    readonly VisibleMeshes visible = new();
    readonly MeshPainter meshes = new();
    readonly OutlinePainter outlines;
    readonly CanvasPainter canvases;
    readonly ViewStrips strips = new(RenderQuality.IsSoftware ? ViewStrips.Wanted : 1);
    bool splits = true;

    public SceneRenderer(FlatBatch batch, CanvasPainter canvases) => (outlines, this.canvases) = (new OutlinePainter(meshes, batch), canvases);

    /// <summary>
    /// Whether the solid things of a view that is drawn into a framebuffer are drawn in strips, on several threads at
    /// once; that is faster than drawing them straight into the window.
    /// </summary>
    public bool Splits { get => splits && CanSplit; set => splits = value; }

    /// <summary>Whether the system gave the threads that draw the strips what they need.</summary>
    public bool CanSplit => strips.AreSplit;

    /// <summary>How many strips other threads have drawn, where the window's thread did not take them back.</summary>
    public int StripsDrawnApart => strips.DrawnApart;

    /// <param name="into">The bound framebuffer, if it is not the window's.</param>
    public void Draw(in Lens lens, RenderQuality quality, Framebuffer? into = null)
    {
        visible.Gather(lens, quality.Detail);
        var isSplit = Splits && into != null;
        var solidLens = isSplit ? strips.Begin(lens, into!, visible.Opaque, meshes) : lens;

        MeshPainter.ClearForSolids(lens.Camera);
        meshes.DrawAll(isSplit ? strips.Own : visible.Opaque, solidLens);
        if (isSplit)
            strips.Finish(meshes, into!);

        // Shadows, decals and signs lie right on other surfaces, and must win against them.
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -2);
        meshes.DrawAll(visible.Blended, lens);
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

    public void Dispose()
    {
        strips.Dispose();
        meshes.Dispose();
    }
}

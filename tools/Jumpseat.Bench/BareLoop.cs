namespace Jumpseat.Bench;

/// <summary>
/// The yardstick, not a limit: the meshes now in view, drawn straight into the window with the game's own shaders, one
/// draw call each, solid ones near to far and then see-through ones. No game step, screens, outlines, signs, edge
/// smoothing or flushes between them; the picture is shown as the game's is.
/// </summary>
sealed unsafe class BareLoop : IDisposable
{
    readonly VisibleMeshes visible = new();
    readonly MeshPainter painter = new();
    readonly Lens lens;

    public BareLoop(Vector2 pixels, RenderQuality quality)
    {
        lens = Lens.OfView(pixels);
        visible.Gather(lens, quality.Detail);
    }

    public const string Description =
        "the meshes in view, one draw call each with the game's shaders, straight into the window; no step, screens, outlines, signs or edge smoothing";

    public string Load
    {
        get
        {
            List<SeenMesh> all = [.. visible.Opaque, .. visible.Blended];
            return $"{all.Count} meshes of {all.Sum(seen => seen.Mesh.TriangleCount)} triangles";
        }
    }

    public void DrawFrame()
    {
        Framebuffer.Bind(null, (int)lens.Pixels.X, (int)lens.Pixels.Y);
        Gl.DepthMask(1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
        Gl.Enable(Gl.DepthTest);
        painter.Begin(lens);
        Draw(visible.Opaque, blends: false);
        Draw(visible.Blended, blends: true);
        Gl.Disable(Gl.DepthTest);
        Raylib_cs.Raylib.SwapScreenBuffer();
    }

    public void Dispose() => painter.Dispose();

    void Draw(List<SeenMesh> meshes, bool blends)
    {
        Gl.Switch(Gl.Blend, blends);
        foreach (var seen in meshes)
            painter.Draw(seen);
    }
}

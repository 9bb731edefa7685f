namespace Jumpseat.Desktop;

/// <summary>Draws a whole frame: the cameras that have targets, the view, and the screens over it.</summary>
sealed unsafe class FrameRenderer : IDisposable
{
    readonly FlatBatch batch = new();
    readonly FadingCache<RenderTarget, Framebuffer> targets = new(target => new Framebuffer(target.Width, target.Height), framesKept: 60);
    readonly FadingCache<(int, int), Framebuffer> buffers = new(size => new Framebuffer(size.Item1, size.Item2, 4), 1);
    readonly CanvasPainter canvases;
    readonly SceneRenderer scene;

    public FrameRenderer()
    {
        canvases = new CanvasPainter(batch, targets);
        scene = new SceneRenderer(batch, canvases);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public void Draw(int width, int height)
    {
        foreach (var camera in Camera.All)
        {
            if (camera.Target is not { IsCreated: true } target)
                continue;
            var buffer = buffers[(target.Width, target.Height)];
            buffer.Bind();
            scene.Draw(new Lens(camera, camera.Owner.Position, camera.Owner.Rotation, MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2), new Vector2(target.Width, target.Height)), 1);
            buffer.CopyTo(targets[target], target.Width, target.Height);
        }

        var cover = CanvasPainter.FindCover();
        if (cover == null && View.Camera.Exists())
        {
            var buffer = buffers[(width, height)];
            buffer.Bind();
            scene.Draw(new Lens(View.Camera, View.Position, View.Rotation, View.HalfHeight, new Vector2(width, height)), 1);
            buffer.CopyTo(null, width, height);
            Framebuffer.BindWindow(width, height);
        }
        else
        {
            Framebuffer.BindWindow(width, height);
            Gl.ClearColor(0.1f, 0.17f, 0.29f, 1);
            Gl.Clear(Gl.ColorBit);
        }

        Gl.Enable(Gl.Blend);
        canvases.DrawScreens(cover ?? 0);
        scene.EndFrame();
        canvases.EndFrame();
        targets.EndFrame();
        buffers.EndFrame();
    }

    public void Dispose() => scene.Dispose();
}

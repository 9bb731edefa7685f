namespace Jumpseat.Desktop;

/// <summary>Draws a whole frame.</summary>
sealed unsafe class FrameRenderer : IDisposable
{
    readonly SceneRenderer scene = new();
    readonly FadingCache<(int, int), Framebuffer> buffers = new(size => new Framebuffer(size.Item1, size.Item2, 4), 1);

    public void Draw(World world, int width, int height)
    {
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        var view = world.View;
        if (view.Camera.Exists())
        {
            var buffer = buffers[(width, height)];
            buffer.Bind();
            scene.Draw(new Lens(view.Camera, view.Position, view.Rotation, view.HalfHeight, new Vector2(width, height)), 1);
            buffer.CopyToWindow(width, height);
        }

        Framebuffer.BindWindow(width, height);
        scene.EndFrame();
    }

    public void Dispose() => scene.Dispose();
}

namespace Jumpseat.Desktop;

/// <summary>Something to draw a scene into, away from the window.</summary>
sealed unsafe class Framebuffer : IDisposable
{
    readonly uint id = Gl.Create(Gl.GenFramebuffers);
    readonly List<uint> storage = [];

    /// <param name="samples">Per pixel. With more than one the buffer has no texture, and must be copied to be seen.</param>
    public Framebuffer(int width, int height, int samples = 1)
    {
        (Width, Height, Samples) = (width, height, samples);
        Bind(this, width, height);
        Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8);
        if (samples > 1)
        {
            Attach(Gl.ColorAttachment, Gl.Rgba8);
            return;
        }

        Texture = new Texture(width, height);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture.Id, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public Texture? Texture { get; }

    /// <summary>Has the drawing go to a framebuffer, or without one to the window.</summary>
    public static void Bind(Framebuffer? buffer, int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, buffer?.id ?? 0);
        Gl.Viewport(0, 0, width, height);
    }

    public void CopyToBound(int width, int height)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, Gl.ColorBit, height == Height ? Gl.Nearest : Gl.Linear);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, id);
        Texture?.Dispose();
        foreach (var buffer in storage)
            Gl.Delete(Gl.DeleteRenderbuffers, buffer);
    }

    void Attach(uint attachment, uint format)
    {
        storage.Add(Gl.Create(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, storage[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples > 1 ? Samples : 0, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, storage[^1]);
    }
}

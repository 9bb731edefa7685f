namespace Jumpseat.Desktop;

/// <summary>Something to draw a scene into, away from the window.</summary>
sealed unsafe class Framebuffer : IDisposable
{
    readonly uint id = Gl.Create(Gl.GenFramebuffers);
    readonly List<(uint Id, bool IsTexture)> storage = [];
    readonly bool ownsStorage = true;

    /// <param name="samples">Per pixel. With more than one the buffer has no texture, and must be copied to be seen.</param>
    /// <param name="isShared">Other contexts draw into it too. The driver keeps the state of a renderbuffer for one context
    /// alone, and that of a texture for each framebuffer that holds it, so all its pictures are then textures.</param>
    public Framebuffer(int width, int height, int samples = 1, bool isShared = false)
    {
        (Width, Height, Samples) = (width, height, samples);
        Bind(this, width, height);
        Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, isShared);
        if (samples > 1)
        {
            Attach(Gl.ColorAttachment, Gl.Rgba8, isShared);
            return;
        }

        Texture = new Texture(width, height);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture.Id, 0);
    }

    /// <summary>Another context's way into the same pictures: framebuffers are the one thing that contexts never share.</summary>
    /// <remarks>Make it with that context current. It lets go of the pictures, but never deletes them.</remarks>
    public Framebuffer(Framebuffer other)
    {
        if (other.storage.Exists(part => !part.IsTexture))
            throw new ArgumentException("Only a framebuffer made to be shared can be shared.", nameof(other));

        (Width, Height, Samples, Texture, ownsStorage) = (other.Width, other.Height, other.Samples, other.Texture, false);
        Bind(this, Width, Height);
        var target = Samples > 1 ? Gl.Texture2DMultisample : Gl.Texture2D;
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthStencilAttachment, target, other.storage[0].Id, 0);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, target, Texture?.Id ?? other.storage[1].Id, 0);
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
        if (!ownsStorage)
            return;

        Texture?.Dispose();
        foreach (var (part, isTexture) in storage)
            Gl.Delete(isTexture ? Gl.DeleteTextures : Gl.DeleteRenderbuffers, part);
    }

    void Attach(uint attachment, uint format, bool asTexture)
    {
        if (!asTexture)
        {
            storage.Add((Gl.Create(Gl.GenRenderbuffers), false));
            Gl.BindRenderbuffer(Gl.Renderbuffer, storage[^1].Id);
            Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples > 1 ? Samples : 0, format, Width, Height);
            Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, storage[^1].Id);
            return;
        }

        storage.Add((Gl.Create(Gl.GenTextures), true));
        var target = Samples > 1 ? Gl.Texture2DMultisample : Gl.Texture2D;
        Gl.BindTexture(target, storage[^1].Id);
        if (Samples > 1)
        {
            Gl.TexImage2DMultisample(target, Samples, format, Width, Height, 1);
        }
        else
        {
            Gl.TexImage2D(target, 0, format, Width, Height, 0, Gl.DepthStencil, Gl.UnsignedInt248, 0);
            Gl.TexParameteri(target, Gl.MinFilter, Gl.Nearest);
            Gl.TexParameteri(target, Gl.MagFilter, Gl.Nearest);
        }

        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, target, storage[^1].Id, 0);
    }
}

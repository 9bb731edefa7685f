namespace Jumpseat.Desktop;

/// <summary>Draws a whole frame of the running game: the cameras that have targets, the view, and the screens over it.</summary>
sealed unsafe class FrameRenderer : IDisposable
{
    static readonly Color Backdrop = Content.Theme.Navy;

    readonly RenderQuality[] levels = RenderQuality.Levels();
    readonly FlatBatch batch = new();
    readonly EdgeFilter edgeFilter = new();
    readonly CanvasPainter canvases;
    readonly SceneRenderer scene;

    readonly FadingCache<RenderTarget, Framebuffer> targets = new(target => new Framebuffer(target.Width, target.Height), framesKept: 60);

    // These are large, and dragging the window's corner asks for a new size in every frame.
    readonly FadingCache<(int Width, int Height, int Samples), Framebuffer> buffers;

    Camera? lastFilmed;

    public FrameRenderer()
    {
        canvases = new CanvasPainter(batch, targets);
        scene = new SceneRenderer(batch, canvases);
        buffers = new(key => new Framebuffer(key.Width, key.Height, key.Samples, isShared: scene.CanSplit && key.Samples == 1), framesKept: 2);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.BlendPremultiplied();
    }

    /// <summary>Whether the view's solid things are drawn in strips, on several threads at once.</summary>
    public bool Splits { get => scene.Splits; set => scene.Splits = value; }

    public int StripsDrawnApart => scene.StripsDrawnApart;

    /// <returns>Whether the view was drawn with no screen covering it.</returns>
    public bool Draw(int width, int height)
    {
        foreach (var camera in Camera.All)
        {
            if (camera.Target is { IsCreated: true } target)
                Film(Lens.Of(camera, target), targets[target]);
        }

        // A new camera is drawn once even under a loading screen, which then hides the wait for its meshes and shaders.
        var cover = CanvasPainter.FindCover();
        var isViewShown = View.Camera.Exists() && cover == null;
        if (View.Camera.Exists() && (cover == null || View.Camera != lastFilmed))
        {
            lastFilmed = View.Camera;
            Film(Lens.OfView(new Vector2(width, height)), null);
        }
        else
        {
            Framebuffer.Bind(null, width, height);
            Gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
            Gl.Clear(Gl.ColorBit);
        }

        canvases.DrawScreens(cover ?? 0);
        scene.EndFrame();
        canvases.EndFrame();
        targets.EndFrame();
        buffers.EndFrame();
        return isViewShown;
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[scene, canvases, batch, edgeFilter, targets, buffers])
            part.Dispose();
    }

    /// <summary>Draws a scene into a framebuffer, or without one into the window, and leaves that bound.</summary>
    void Film(in Lens lens, Framebuffer? destination)
    {
        var quality = levels[Display.Quality];
        var (width, height) = ((int)lens.Pixels.X, (int)lens.Pixels.Y);
        var lines = Math.Min(height, quality.MostLines);
        if (quality is { Samples: 1, FiltersEdges: false } && lines == height && (destination != null || !scene.Splits))
        {
            Framebuffer.Bind(destination, width, height);
            scene.Draw(lens, quality);
            return;
        }

        var buffer = buffers[(Math.Max(1, width * lines / height), lines, quality.Samples)];
        Framebuffer.Bind(buffer, buffer.Width, buffer.Height);
        // Multisampled pictures that several contexts share cost the driver more to fill than the strips win.
        scene.Draw(lens, quality, destination == null && quality.Samples == 1 ? buffer : null);

        Framebuffer.Bind(destination, width, height);
        if (quality.FiltersEdges)
            edgeFilter.Draw(buffer.Texture!);
        else
            buffer.CopyToBound(width, height);
    }
}

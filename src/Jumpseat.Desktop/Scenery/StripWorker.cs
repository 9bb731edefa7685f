namespace Jumpseat.Desktop;

/// <summary>
/// Draws the solid things of one strip of the view on a thread of its own, in a context that shares the pictures it draws
/// into. A software renderer readies triangles on the thread that hands them over, so two threads ready twice as many.
/// </summary>
/// <remarks>Everything that it makes of its own (meshes, shaders, pictures) lives and dies on its thread.</remarks>
sealed unsafe class StripWorker : IDisposable
{
    // Who draws the strip that was last handed over.
    const int Waiting = 0, Taken = 1, TakenBack = 2;

    readonly SharedContext context;
    readonly Thread thread;
    readonly SemaphoreSlim start = new(0), done = new(0);
    MeshPainter? painter;
    Framebuffer? target, lastTarget, framebuffer;
    Exception? failure;
    nint started, drawn;
    bool isStarted, isStopping;
    int state = TakenBack;

    StripWorker(SharedContext context)
    {
        this.context = context;
        thread = new Thread(Run) { Name = "Strip", IsBackground = true };
    }

    /// <summary>What to draw in the next strip, in order; fill it between <see cref="Finish"/> and <see cref="Begin"/>.</summary>
    public List<SeenMesh> Meshes { get; } = [];

    /// <summary>How many strips this thread has drawn, and not the window's.</summary>
    public int Drawn { get; private set; }

    public Lens Lens { get; private set; }
    public (int From, int To) Columns { get; private set; }

    /// <summary>Call with the window's context current.</summary>
    /// <returns>Null, with the reason, where the system cannot give it a context.</returns>
    public static StripWorker? TryStart(out string reason)
    {
        if (SharedContext.TryMake(out reason) is not { } context)
            return null;

        var worker = new StripWorker(context);
        worker.thread.Start();
        worker.done.Wait();
        if (worker.isStarted)
            return worker;

        reason = "its context cannot be made current";
        worker.thread.Join();
        context.Dispose();
        return null;
    }

    /// <summary>Starts clearing and drawing the strip between two columns of pixels of a framebuffer of the window's.</summary>
    public void Begin(in Lens lens, Framebuffer target, int from, int to)
    {
        (Lens, this.target, Columns) = (lens, target, (from, to));
        started = Gl.Fence();
        Volatile.Write(ref state, Waiting);
        start.Release();
    }

    /// <summary>
    /// Takes the strip back if the thread has not begun it: on a busy machine it may not run for a while, and the
    /// window's thread had better draw the strip itself than wait.
    /// </summary>
    public bool TakeBack()
    {
        if (Interlocked.CompareExchange(ref state, TakenBack, Waiting) != Waiting)
            return false;

        Gl.DeleteSync(started);
        return true;
    }

    /// <summary>Waits until all that the strip takes has been handed over, so that what follows is drawn after it.</summary>
    public void Finish()
    {
        if (Volatile.Read(ref state) == TakenBack)
            return;

        done.Wait();
        if (failure is { } error)
            throw new InvalidOperationException("A strip of the view could not be drawn.", error);

        Gl.After(drawn);
    }

    public void Dispose()
    {
        isStopping = true;
        start.Release();
        thread.Join();
        context.Dispose();
        start.Dispose();
        done.Dispose();
    }

    void Run()
    {
        isStarted = context.MakeCurrent();
        done.Release();
        if (!isStarted)
            return;

        Gl.DepthFunc(Gl.LessOrEqual);
        painter = new MeshPainter();
        while (true)
        {
            start.Wait();
            if (isStopping)
                break;

            // A wake-up may come after the window's thread has taken the strip back, or for one that is done already.
            if (Interlocked.CompareExchange(ref state, Taken, Waiting) != Waiting)
                continue;

            try
            {
                Draw();
            }
            catch (Exception error)
            {
                failure = error;
            }

            done.Release();
        }

        painter.Dispose();
        framebuffer?.Dispose();
        context.Release();
    }

    void Draw()
    {
        if (framebuffer == null || target != lastTarget)
        {
            framebuffer?.Dispose();
            (framebuffer, lastTarget) = (new Framebuffer(target!), target);
        }

        // What the window's context was given before, such as reading the last picture, is done before this is drawn over it.
        Gl.After(started);
        Framebuffer.Bind(framebuffer, framebuffer.Width, framebuffer.Height);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(Columns.From, 0, Columns.To - Columns.From, framebuffer.Height);
        MeshPainter.ClearForSolids(Lens.Camera);
        painter!.DrawAll(Meshes, Lens);
        drawn = Gl.Fence();
        Drawn++;
        painter.EndFrame();
    }
}

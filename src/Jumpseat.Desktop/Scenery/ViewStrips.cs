namespace Jumpseat.Desktop;

/// <summary>
/// Splits the drawing of the view's solid things into strips side by side: the window's thread draws the first, and a
/// worker each of the others, at once. Each is given only what it can see.
/// </summary>
sealed unsafe class ViewStrips : IDisposable
{
    // A software renderer fills its pictures in squares of this size; where strips meet at their edges, no two threads ever
    // write into one square.
    const int Tile = 64;

    /// <summary>
    /// Two strips where there are cores to spare for the second one's thread besides the driver's own, which fill pixels,
    /// one to a core. On a quiet machine with 15 cores, the heaviest frame took 13.2 ms in two strips, 15.5 in three and
    /// 17.7 drawn whole: the third strip's meshes that cross into the others are readied twice over.
    /// </summary>
    public static int Best => Environment.ProcessorCount >= 8 ? 2 : 1;

    /// <summary>How many strips the windows opened from now on draw on a software renderer; a check may ask for more.</summary>
    public static int Wanted { get; set; } = Best;

    readonly List<StripWorker> workers = [];
    readonly int[] ends;
    StripLoad? load;
    int lightest;
    (int From, int To) own;

    /// <param name="count">Strips wanted; fewer are drawn where the system cannot give the workers a context.</param>
    public ViewStrips(int count)
    {
        while (workers.Count < count - 1)
        {
            if (StripWorker.TryStart(out var reason) is not { } worker)
            {
                Console.WriteLine($"The view is drawn on one thread: {reason}.");
                break;
            }

            workers.Add(worker);
        }

        ends = new int[workers.Count + 1];
    }

    public bool AreSplit => workers.Count > 0;

    /// <summary>How many strips the workers have drawn, and not the window's thread.</summary>
    public int DrawnApart => workers.Sum(worker => worker.Drawn);

    /// <summary>What the window's thread draws, in order.</summary>
    public List<SeenMesh> Own { get; } = [];

    /// <summary>
    /// Sets the workers drawing their strips of the solid things into a framebuffer, and clips the window's context to
    /// its own strip until <see cref="Finish"/>.
    /// </summary>
    /// <returns>The lens of the window's own strip.</returns>
    public Lens Begin(in Lens lens, Framebuffer target, List<SeenMesh> solid, MeshPainter painter)
    {
        // The threads read the poses of the same bones, which must be worked out before either does.
        foreach (var seen in solid)
        {
            foreach (var bone in seen.Renderer.Bones ?? [])
                _ = bone.Matrix;
        }

        Share(lens, target.Width, solid, painter);
        for (var i = 0; i < workers.Count; i++)
        {
            var strip = Sort(lens, target.Width, i < lightest ? i : i + 1, solid, workers[i].Meshes, out var columns);
            workers[i].Begin(strip, target, columns.From, columns.To);
        }

        var ownStrip = Sort(lens, target.Width, lightest, solid, Own, out own);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(own.From, 0, own.To - own.From, target.Height);
        return ownStrip;
    }

    /// <summary>
    /// Draws the strips that no worker has begun yet with the window's context too, waits until every strip is in the
    /// framebuffer, and lets the window's context draw anywhere again.
    /// </summary>
    public void Finish(MeshPainter painter, Framebuffer target)
    {
        foreach (var worker in workers)
        {
            if (!worker.TakeBack())
                continue;

            Gl.Scissor(worker.Columns.From, 0, worker.Columns.To - worker.Columns.From, target.Height);
            Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
            painter.DrawAll(worker.Meshes, worker.Lens);
        }

        Gl.Disable(Gl.ScissorTest);
        foreach (var worker in workers)
            worker.Finish();
    }

    public void Dispose()
    {
        foreach (var worker in workers)
            worker.Dispose();
    }

    Lens Sort(in Lens lens, int width, int index, List<SeenMesh> solid, List<SeenMesh> into, out (int From, int To) columns)
    {
        columns = (Column(width, index), Column(width, index + 1));
        var strip = lens.Strip(2f * columns.From / width - 1, 2f * columns.To / width - 1);
        into.Clear();

        // Made room for once, as the whole list was, rather than again whenever more of the view falls into one strip.
        into.EnsureCapacity(solid.Capacity);
        foreach (var seen in solid)
        {
            if (strip.Sees(seen.Bounds))
                into.Add(seen);
        }

        return strip;
    }

    int Column(int width, int index) => Math.Min(width, StartOf(index) * Tile);

    int StartOf(int strip) => strip == 0 ? 0 : ends[strip - 1];

    // Where the strips end, in tiles, so that none has many more triangles to ready than the others.
    void Share(in Lens lens, int width, List<SeenMesh> solid, MeshPainter painter)
    {
        lightest = 0;
        var tiles = (width + Tile - 1) / Tile;
        if (load?.Tiles != tiles)
            load = new StripLoad(tiles, ends.Length, width, Tile);

        if (tiles < ends.Length)
        {
            // Too narrow to share out: the last strips are left empty.
            for (var i = 0; i < ends.Length; i++)
                ends[i] = Math.Min(i + 1, tiles);
            return;
        }

        load.Clear();
        foreach (var seen in solid)
            painter.Spread(seen, lens, load);
        load.Share(ends);

        // The window's thread has the see-through things, outlines, signs and screens still to draw once its strip is done.
        for (var i = 1; i < ends.Length; i++)
        {
            if (load.Weight(StartOf(i), ends[i]) < load.Weight(StartOf(lightest), ends[lightest]))
                lightest = i;
        }
    }
}

using SkiaSharp;

namespace Jumpseat.Desktop;

/// <summary>A piece of art in a texture.</summary>
/// <param name="Pixels">Where it lies around its own origin, with y up.</param>
readonly record struct Patch(Texture Texture, Area Uv, Area Pixels)
{
    public Brush BrushAt(in Placement placement, Vector2 origin, Vector2 unitsPerPixel, Color color) =>
        new(placement.ToClip, new Area(origin + Pixels.Min * unitsPerPixel, origin + Pixels.Max * unitsPerPixel), color) { Texture = Texture, Uv = Uv };
}

/// <summary>Names a piece of art: what it shows, and two numbers that tell its sizes or styles apart.</summary>
readonly record struct PatchKey(object Subject, int First, int Second);

/// <summary>One texture for all glyphs and icons, so that a screen takes few draws. When it is full it starts afresh.</summary>
sealed class Atlas(FlatBatch batch) : IDisposable
{
    /// <summary>The longest side of a bitmap that may be added.</summary>
    public const int Largest = 400;

    const int Size = 2048;
    const int ShelfStep = 8;

    readonly Texture texture = new(Size, Size);
    readonly Dictionary<PatchKey, Patch> patches = [];

    // By height, the free place on the latest shelf of that height.
    readonly Dictionary<int, (int X, int Y)> shelves = [];
    int usedHeight;

    public bool TryFind(PatchKey key, out Patch patch) => patches.TryGetValue(key, out patch);

    /// <param name="bitmap">With a clear pixel all round, which keeps its neighbours from bleeding in.</param>
    /// <param name="lowerLeft">Where that corner of the bitmap lies from the art's origin.</param>
    public Patch Add(PatchKey key, SKBitmap bitmap, Vector2 lowerLeft)
    {
        var (x, y) = Allocate(bitmap.Width, bitmap.Height);
        texture.Write(bitmap, x, y);
        return patches[key] = PatchOf(texture, new Vector2(x, y), new Vector2(bitmap.Width, bitmap.Height), lowerLeft);
    }

    /// <summary>The patch for a bitmap in a texture, less the outer half of its clear margin.</summary>
    public static Patch PatchOf(Texture texture, Vector2 topLeft, Vector2 size, Vector2 lowerLeft)
    {
        var (whole, half) = (new Vector2(texture.Width, texture.Height), new Vector2(0.5f));
        var (min, max) = ((topLeft + half) / whole, (topLeft + size - half) / whole);
        return new Patch(texture, new Area(min with { Y = max.Y }, max with { Y = min.Y }), new Area(lowerLeft + half, lowerLeft + size - half));
    }

    public void Dispose() => texture.Dispose();

    (int X, int Y) Allocate(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(height, out var free) || free.X + width > Size)
        {
            if (usedHeight + height > Size)
                StartAfresh();
            free = (0, usedHeight);
            usedHeight += height;
        }

        shelves[height] = (free.X + width, free.Y);
        return free;
    }

    void StartAfresh()
    {
        batch.Flush();
        patches.Clear();
        shelves.Clear();
        usedHeight = 0;
    }
}

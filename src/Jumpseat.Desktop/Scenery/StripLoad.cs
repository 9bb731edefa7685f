namespace Jumpseat.Desktop;

/// <summary>
/// The triangles that each column of tiles of the view asks of whoever draws it, and the strips that share them out
/// most evenly. Looking down the aisle, most of them crowd into the middle: strips of one width left the middle one
/// with over three times the triangles of either side, and every other thread waiting for it.
/// </summary>
/// <remarks>A piece that lies across several strips is readied by each of them, so it counts whole in every one.</remarks>
sealed class StripLoad
{
    // By the first and last tile of a piece; then, for a strip, what all the pieces it touches weigh.
    readonly long[,] byEnds, touching;
    readonly long[,] heaviest;
    readonly int[,] start;

    readonly float tilesAcross;

    public StripLoad(int tiles, int mostStrips, float pixelsAcross = 0, int tileSize = 1)
    {
        Tiles = Math.Max(1, tiles);
        tilesAcross = pixelsAcross / tileSize;
        byEnds = new long[Tiles, Tiles];
        touching = new long[Tiles + 1, Tiles + 1];
        heaviest = new long[mostStrips + 1, Tiles + 1];
        start = new int[mostStrips + 1, Tiles + 1];
    }

    public int Tiles { get; }

    public void Clear() => Array.Clear(byEnds);

    /// <param name="first">The first tile it covers, from the left.</param>
    /// <param name="last">The last, no less than the first.</param>
    public void Add(int first, int last, int triangles)
    {
        (first, last) = (Math.Clamp(first, 0, Tiles - 1), Math.Clamp(last, 0, Tiles - 1));
        byEnds[Math.Min(first, last), Math.Max(first, last)] += triangles;
    }

    /// <summary>Adds what a lens sees of a box, over the tiles that it covers.</summary>
    public void Add(in Lens lens, in Bounds bounds, int triangles)
    {
        var (from, to) = lens.ColumnsOf(bounds);
        Add((int)((from + 1) / 2 * tilesAcross), (int)((to + 1) / 2 * tilesAcross), triangles);
    }

    /// <summary>What a strip from one tile up to another, that one left out, would be given.</summary>
    public long Weight(int from, int to) => touching[to, from];

    /// <summary>
    /// Splits the tiles into as many strips as <paramref name="ends"/> holds, none empty, so that the heaviest strip is as
    /// light as it can be.
    /// </summary>
    /// <param name="ends">Filled with the tile after each strip, left to right; the last is <see cref="Tiles"/>.</param>
    public void Share(Span<int> ends)
    {
        var strips = ends.Length;
        if (strips > Tiles || strips >= heaviest.GetLength(0))
            throw new ArgumentException($"{Tiles} tiles cannot make {strips} strips.", nameof(ends));

        // A strip [from, to) touches the pieces that begin before its end and end at or after its start.
        for (var to = 1; to <= Tiles; to++)
        {
            long endingAtOrAfter = 0;
            for (var from = Tiles - 1; from >= 0; from--)
            {
                endingAtOrAfter += byEnds[to - 1, from];
                touching[to, from] = touching[to - 1, from] + endingAtOrAfter;
            }
        }

        // The lightest heaviest strip for the first so many strips ending at each tile, and where the last of them begins.
        for (var to = 1; to <= Tiles; to++)
            heaviest[1, to] = Weight(0, to);
        for (var strip = 2; strip <= strips; strip++)
        {
            for (var to = strip; to <= Tiles; to++)
            {
                heaviest[strip, to] = long.MaxValue;
                for (var from = strip - 1; from < to; from++)
                {
                    var worst = Math.Max(heaviest[strip - 1, from], Weight(from, to));
                    if (worst < heaviest[strip, to])
                        (heaviest[strip, to], start[strip, to]) = (worst, from);
                }
            }
        }

        var end = Tiles;
        for (var strip = strips; strip >= 1; strip--)
        {
            ends[strip - 1] = end;
            end = strip > 1 ? start[strip, end] : 0;
        }
    }
}

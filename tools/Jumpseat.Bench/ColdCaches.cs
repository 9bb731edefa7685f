namespace Jumpseat.Bench;

/// <summary>
/// Does to the processor's caches what a frame's drawing does to them: it streams through twice as much memory as the
/// largest cache holds, so that the game's own data has been pushed out before the next step reads it.
/// </summary>
sealed class ColdCaches
{
    const int CacheLine = 64;

    readonly byte[] junk = new byte[64 << 20];

    public void Empty()
    {
        for (var i = 0; i < junk.Length; i += CacheLine)
            junk[i]++;
    }
}

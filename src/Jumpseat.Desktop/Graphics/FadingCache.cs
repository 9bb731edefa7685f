/*
 * Caches values by key, stamping each with the current frame when read, so that EndFrame, called
 * once per frame, can dispose and remove the stale ones.
 */
using System.Runtime.InteropServices;

namespace Jumpseat.Desktop;

/// <summary>Makes things when they are first asked for, and lets go of those that nobody has asked for in a while.</summary>
sealed class FadingCache<TKey, TValue>(Func<TKey, TValue> make, int framesKept) : IDisposable where TKey : notnull
{
    readonly Dictionary<TKey, (TValue Value, long LastUse)> entries = [];
    long frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), frame);

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUse = frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        // Sweeps only every framesKept frames, which must not be zero. With 60, the sweep at frame
        // 120 drops entries last used before frame 60.
        if (++frame % framesKept == 0)
            DropUnusedSince(frame - framesKept);
    }

    /// <summary>
    /// No stamp reaches this limit, so every entry goes.
    /// </summary>
    public void Dispose() => DropUnusedSince(long.MaxValue);

    void DropUnusedSince(long oldestKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUse >= oldestKept)
                continue;

            (entry.Value as IDisposable)?.Dispose();
            entries.Remove(key);
        }
    }
}

namespace Jumpseat.Engine;

/// <summary>A static value that belongs to the running game, so that nothing leaks from one game into the next.</summary>
public sealed class WorldLocal<T>(Func<T>? create = null) where T : class
{
    readonly int slot = WorldSlots.Take();

    /// <summary>The value; made on first use where a way to make it was given, and null until set otherwise.</summary>
    public T Value
    {
        get => (T)(Slots()[slot] ??= create?.Invoke())!;
        set => Slots()[slot] = value;
    }

    List<object?> Slots()
    {
        var slots = World.Current.Locals;
        while (slots.Count <= slot)
            slots.Add(null);
        return slots;
    }
}

static class WorldSlots
{
    static int taken;

    public static int Take() => Interlocked.Increment(ref taken) - 1;
}

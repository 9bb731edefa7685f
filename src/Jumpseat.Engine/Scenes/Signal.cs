namespace Jumpseat.Engine;

/// <summary>The listeners of an event. One that is a method of a component, or is given an owner, ends with it.</summary>
public class Listeners<TListener> where TListener : Delegate
{
    readonly List<(TListener Listener, SceneThing? Owner)> entries = [];
    TListener[]? snapshot;

    /// <summary>The listeners to call now; adding or removing one meanwhile does not disturb the round.</summary>
    public TListener[] Alive
    {
        get
        {
            DropEnded();
            return snapshot ??= [.. entries.Select(entry => entry.Listener)];
        }
    }

    public void Add(TListener listener, SceneThing? owner = null)
    {
        DropEnded();
        entries.Add((listener, owner ?? listener.Target as SceneThing));
        snapshot = null;
    }

    public void Remove(TListener listener)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (!entries[i].Listener.Equals(listener))
                continue;

            entries.RemoveAt(i);
            snapshot = null;
            return;
        }
    }

    public void Clear()
    {
        entries.Clear();
        snapshot = null;
    }

    void DropEnded()
    {
        if (entries.RemoveAll(static entry => entry.Owner is { IsDestroyed: true }) > 0)
            snapshot = null;
    }
}

/// <summary>An event without arguments.</summary>
public sealed class Signal : Listeners<Action>
{
    public void Raise()
    {
        foreach (var listener in Alive)
            listener();
    }
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : Listeners<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Alive)
            listener(value);
    }
}

namespace Jumpseat.Engine;

/// <summary>A kind of component whose running members are kept in a list, for whatever draws or steps them all.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    static readonly WorldLocal<List<T>> running = new(() => []);

    /// <summary>The enabled components of this kind on active objects, oldest first. Do not change the list.</summary>
    public static List<T> All => running.Value;

    protected override void OnEnabled() => All.Add((T)this);

    protected override void OnDisabled() => All.Remove((T)this);
}

namespace Jumpseat.Content;

/// <summary>What the builders of one scene have in common.</summary>
public sealed class SceneKit(SceneObject root)
{
    readonly Dictionary<Type, object> singles = [];

    public SceneObject Root => root;

    /// <summary>
    /// The scene's one instance of a class, made on first use. Components that refer to each other can thus be wired in
    /// any order; the builder that owns one fills it in and attaches it.
    /// </summary>
    public T The<T>() where T : class, new()
    {
        if (!singles.TryGetValue(typeof(T), out var single))
            singles[typeof(T)] = single = new T();
        return (T)single;
    }

    /// <summary>Attaches the scene's one instance of a component: to an object, or to a new one named after it.</summary>
    public T Attach<T>(SceneObject? owner = null) where T : Component, new() => (owner ?? root.Child(typeof(T).Name)).Add(The<T>());

    /// <summary>
    /// The last call in a scene that has only a part of the game. What the builders refer to but none has attached goes on
    /// an object outside the scene, where it never comes to life.
    /// </summary>
    public void LeaveOutTheRest()
    {
        var outside = new SceneObject("Left out");
        foreach (var component in singles.Values.OfType<Component>().Where(single => !single.IsAttached))
            outside.Add(component);
    }
}

namespace Jumpseat.Engine;

/// <summary>A scene load that has been asked for; it happens between two frames.</summary>
public sealed class SceneLoad(int index)
{
    public int Index => index;
    public bool IsDone { get; internal set; }
}

/// <summary>The loaded scene, and the objects kept across loads.</summary>
public sealed class SceneStack
{
    readonly IReadOnlyList<Action<SceneObject>> builders;
    SceneLoad? pending = new(0);

    internal SceneStack(IReadOnlyList<Action<SceneObject>> builders)
    {
        this.builders = builders;
        Kept.BecomeLiveRoot();
    }

    public SceneObject Root { get; private set; } = new("Scene");
    public SceneObject Kept { get; } = new("Kept");

    /// <summary>The build index of the loaded scene; -1 before the first frame.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public SceneLoad Load(int index) => pending = pending?.Index == index ? pending : new SceneLoad(index);

    /// <summary>Searches the whole scene, hidden objects too; not for use in every frame.</summary>
    public List<T> FindAll<T>() where T : class => Root.FindAll(Kept.FindAll<T>());

    public SceneObject? FindByTag(string tag) => Root.Tree().FirstOrDefault(node => node.IsActive && node.Tag == tag);

    internal void ApplyPendingLoad()
    {
        if (pending is not { } load)
            return;

        pending = null;
        Root.Destroy();
        World.Current.Lifecycle.RunDestructions();

        Root = new SceneObject("Scene");
        ActiveIndex = load.Index;
        builders[load.Index](Root);
        WiringCheck.Report(Root);
        UiSurface.LayOutAll(Root);
        Root.BecomeLiveRoot();
        load.IsDone = true;
    }
}

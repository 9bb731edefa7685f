using System.Runtime.CompilerServices;

namespace Jumpseat.Engine;

/// <summary>
/// A named node of the scene that carries components. It is built at rest, and comes to life when the tree that
/// holds it joins the running scene.
/// </summary>
public sealed partial class SceneObject(string name) : SceneThing
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isLiveRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are shown in the running scene.</summary>
    public bool IsActive { get; private set; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        if (IsShown == shown)
            return;

        IsShown = shown;
        MarkPlaceChanged();
        MarkDrawnChanged();
        RefreshActivity();
    }

    /// <summary>Hides the object and hands it back, for use while building.</summary>
    public SceneObject Hidden()
    {
        Hide();
        return this;
    }

    /// <summary>Makes a child at a local position and local angles.</summary>
    public SceneObject Child(string name, Vector3 position = default, Vector3 angles = default)
    {
        var child = new SceneObject(name) { LocalPosition = position, LocalAngles = angles };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        if (parent.IsInside(this))
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        MarkPlaceChanged();
        MarkDrawnChanged();
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkPlaceChanged();
        MarkDrawnChanged();
        MarkMoved();

        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        RefreshActivity();
    }

    /// <summary>Moves the object to the top of the scene, keeping its world pose.</summary>
    public void Detach() => SetParent(Scenes.Root);

    /// <summary>Lets the object and all under it outlive scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(Scenes.Kept);

    /// <summary>Moves the object to another place among its parent's children.</summary>
    public void SetOrder(int index)
    {
        var siblings = Parent!.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        MarkPlaceChanged();
        MarkDrawnChanged();
    }

    /// <summary>Whether this is the given object or lies anywhere under it.</summary>
    public bool IsInside(SceneObject? ancestor)
    {
        for (var node = this; node != null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }

        return false;
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        MarkDrawnChanged();
        if (IsActive)
            component.Refresh();
        return component;
    }

    /// <summary>The first component of a kind, which must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        // Rules look up components in every frame. A test against a type parameter goes through the runtime's table of
        // casts for every component that does not match, which is slow and, after a frame's drawing, cold; a sealed type
        // is the type itself, and a comparison tells.
        if (Kind<T>.IsSealed)
        {
            foreach (var component in components)
            {
                if (component.GetType() == typeof(T))
                    return Unsafe.As<T>(component);
            }

            return null;
        }

        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a kind on this object or the nearest ancestor that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a kind on this object and under it, hidden or not, parents first.</summary>
    public List<T> FindAll<T>(List<T>? found = null) where T : class
    {
        found ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.FindAll(found);
        return found;
    }

    /// <summary>This object and all under it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Name;

    internal void BecomeLiveRoot()
    {
        isLiveRoot = true;
        RefreshActivity();
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        MarkDrawnChanged();
        if (component is Layout)
            MarkLayoutStale();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Hide();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        foreach (var component in components.ToArray())
            component.End();

        IsDestroyed = true;
        Parent?.children.Remove(this);
    }

    bool ShouldBeActive => IsShown && !IsDestroyed && (Parent?.IsActive ?? isLiveRoot);

    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The whole tree is switched before any component hears of it, so each sees a consistent scene.
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected.OrderBy(component => component.CreationOrder))
            component.Refresh();
    }

    void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        if (!IsActive)
            Hidings++;

        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    /// <summary>Lets a routine notice that its object was hidden, even if it has been shown again since.</summary>
    internal int Hidings { get; private set; }

    static class Kind<T>
    {
        public static readonly bool IsSealed = typeof(T).IsSealed;
    }
}

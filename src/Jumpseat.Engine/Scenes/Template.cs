namespace Jumpseat.Engine;

/// <summary>A recipe for a scene object: every copy is built anew by the same function, and bears the template's name.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that never joins the scene, for reading the template's values.</summary>
    public SceneObject Sample => field ??= Build();

    public T Get<T>() where T : class => Sample.Get<T>();

    public T? Find<T>() where T : class => Sample.Find<T>();

    /// <summary>Makes a copy under a parent, or at the top of the scene, with the template's own local pose.</summary>
    public SceneObject Create(SceneObject? parent = null) => Join(Build(), parent);

    /// <summary>Makes a copy at the top of the scene that stands in its place before its creation step runs.</summary>
    public SceneObject CreateAt(Vector3 position, Vector3 angles = default)
    {
        var copy = Build();
        copy.LocalPosition = position;
        copy.LocalAngles = angles;
        return Join(copy, null);
    }

    SceneObject Build()
    {
        var copy = new SceneObject(name);
        build(copy);
        return copy;
    }

    static SceneObject Join(SceneObject copy, SceneObject? parent)
    {
        WiringCheck.Report(copy);
        copy.SetParent(parent ?? Scenes.Root, keepWorldPose: false);
        return copy;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Jumpseat.Engine;

/// <summary>A scene object or a component: something that can be destroyed, and that owns tweens and listeners.</summary>
public abstract class SceneThing
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.DestroyLater(this);

    internal abstract void DestroyNow();
}

public static class SceneThingExtensions
{
    /// <summary>Whether there is such a thing: a destroyed one reads as absent.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneThing? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? thing) where T : SceneThing => thing.Exists() ? thing : null;
}

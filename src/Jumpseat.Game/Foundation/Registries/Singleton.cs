namespace Jumpseat.Game.Foundation;

/// <summary>A manager that exists once and is reached from anywhere through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly WorldLocal<T> registered = new();
    static readonly Lock _lock = new();

    /// <summary>Null before the manager's creation step and after its destruction; test with <c>Exists()</c>.</summary>
    public static T Instance => registered.Value.OrNull()!;

    protected override void OnCreate()
    {
        lock (_lock)
        {
            if (Instance.Exists() && Instance != this)
            {
                Log.Error($"Multiple singletons found for script {Owner.Name}");
                Owner.Destroy();
            }
            else
            {
                registered.Value = (T)this;
            }
        }
    }
}

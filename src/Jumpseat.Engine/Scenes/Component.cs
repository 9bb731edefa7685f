namespace Jumpseat.Engine;

enum ComponentStep { Create, Enable, Start, Frame, AfterFrame, Disable, Destroy, Press, Release, Pause, Resume, Quit }

/// <summary>
/// A piece of behaviour on a scene object. Its public fields are what the scene must supply: one that is not
/// nullable and is left empty is reported when the scene is built.
/// </summary>
public abstract class Component : SceneThing
{
    bool isCreated;

    public SceneObject Owner { get; private set; } = null!;

    public bool IsAttached => Owner != null;

    public bool Enabled
    {
        get;
        set
        {
            SetDrawn(ref field, value);
            if (isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Sets what decides how the owner's screen is drawn, and has it collected again if that changed.</summary>
    protected void SetDrawn<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value) && IsAttached)
            Owner.MarkDrawnChanged();
        field = value;
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Among components that come to life together, lower numbers are created first; ties go by scene order.</summary>
    public virtual int CreationOrder => 0;

    /// <summary>The same for the start step.</summary>
    public virtual int StartOrder => 0;

    internal bool IsStarted { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends when this object is hidden; on a hidden one it never begins.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>A delayed call in game time. Unlike a routine, it also comes when the object is hidden.</summary>
    public Routine CallAfter(float seconds, Action call) => World.Current.Routines.CallAfter(this, seconds, call);

    /// <summary>The creation step: once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>The start step: once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame step, the routines and the tweens.</summary>
    protected virtual void AfterFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>A direct press on a collider of this object.</summary>
    protected virtual void OnPressed() { }

    /// <summary>The end of a direct press that began on this object.</summary>
    protected virtual void OnReleased() { }

    protected virtual void OnPaused() { }

    protected virtual void OnResumed() { }

    protected virtual void OnQuit() { }

    /// <summary>The component has been put on an object, which may still be at rest.</summary>
    private protected virtual void OnAttached() { }

    internal void AttachTo(SceneObject owner)
    {
        if (IsAttached)
            throw new InvalidOperationException($"This {GetType().Name} is already on {Owner.Name}.");

        Owner = owner;
        OnAttached();
    }

    internal void Refresh()
    {
        if (!isCreated && Owner.IsActive && !IsDestroyed)
        {
            isCreated = true;
            Run(ComponentStep.Create);
        }

        var shouldRun = Enabled && Owner.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun && !IsStarted)
            World.Current.Lifecycle.StartLater(this);
        Run(shouldRun ? ComponentStep.Enable : ComponentStep.Disable);
    }

    internal override void DestroyNow()
    {
        End();
        Owner.Remove(this);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (isCreated)
            Run(ComponentStep.Destroy);
    }

    internal void Run(ComponentStep step)
    {
        try
        {
            switch (step)
            {
                case ComponentStep.Create: OnCreate(); break;
                case ComponentStep.Enable: OnEnabled(); break;
                case ComponentStep.Start: IsStarted = true; OnStart(); break;
                case ComponentStep.Frame: OnFrame(); break;
                case ComponentStep.AfterFrame: AfterFrame(); break;
                case ComponentStep.Disable: OnDisabled(); break;
                case ComponentStep.Destroy: OnDestroyed(); break;
                case ComponentStep.Press: OnPressed(); break;
                case ComponentStep.Release: OnReleased(); break;
                case ComponentStep.Pause: OnPaused(); break;
                case ComponentStep.Resume: OnResumed(); break;
                case ComponentStep.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Failure(this, error);
        }
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Name}";
}

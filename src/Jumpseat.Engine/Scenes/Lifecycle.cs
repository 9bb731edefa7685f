/*
 * Queues components as they are enabled, starts them in batches, and then steps them from two
 * lists that Start fills. Start appends to those lists, so components are stepped in the order
 * they were started. Disabled ones stay listed but are skipped, and RunDestructions takes out the
 * destroyed.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Jumpseat.Engine;

/// <summary>Calls the components' start, frame and destruction steps in a repeatable order.</summary>
sealed class Lifecycle
{
    static readonly ConcurrentDictionary<Type, (bool Frame, bool AfterFrame)> stepsByType = new();

    readonly List<Component> unstarted = [];
    readonly List<Component> framed = [];
    readonly List<Component> afterFramed = [];
    readonly List<SceneThing> doomed = [];

    public void StartLater(Component component) => unstarted.Add(component);

    public void DestroyLater(SceneThing thing) => doomed.Add(thing);

    public void RunStarts()
    {
        // A start step may bring further components to life.
        while (unstarted.Count > 0)
        {
            // OrderBy is stable, so components with equal StartOrder keep the order they were
            // queued in.
            var batch = unstarted.OrderBy(component => component.StartOrder).ToArray();
            unstarted.Clear();
            foreach (var component in batch)
            {
                // One disabled and enabled again before its start is queued twice; IsStarted makes
                // the second entry do nothing.
                if (component.IsRunning && !component.IsStarted)
                    Start(component);
            }
        }
    }

    public void RunFrame() => RunAll(framed, ComponentStep.Frame);

    public void RunAfterFrame() => RunAll(afterFramed, ComponentStep.AfterFrame);

    public void RunDestructions()
    {
        if (doomed.Count == 0)
            return;

        // Counts by index because a destroy step may doom further things, which this same pass
        // then reaches.
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();

        doomed.Clear();
        framed.RemoveAll(component => component.IsDestroyed);
        afterFramed.RemoveAll(component => component.IsDestroyed);
    }

    void Start(Component component)
    {
        var steps = stepsByType.GetOrAdd(component.GetType(), type => (Overrides(type, "OnFrame"), Overrides(type, "AfterFrame")));
        if (steps.Frame)
            framed.Add(component);
        if (steps.AfterFrame)
            afterFramed.Add(component);
        component.Run(ComponentStep.Start);
    }

    /// <summary>
    /// A type that inherits the empty step from Component is never listed for it.
    /// </summary>
    static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    static void RunAll(List<Component> components, ComponentStep step)
    {
        foreach (var component in components)
        {
            if (component.IsRunning)
                component.Run(step);
        }
    }
}

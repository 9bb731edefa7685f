namespace Jumpseat.Engine;

/// <summary>A component that hears when other colliders begin and cease to overlap the trigger on its object.</summary>
public abstract class TriggerSensor : Listed<TriggerSensor>
{
    readonly List<Collider> inside = [];
    readonly List<Collider> found = [];

    protected abstract void OnTriggerEntered(Collider other);

    /// <summary>Also called when the other collider is switched off or destroyed, but not when this sensor is.</summary>
    protected abstract void OnTriggerLeft(Collider other);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        inside.Clear();
    }

    /// <summary>Runs at every fixed step, and whenever an answer for the present pose cannot wait for that.</summary>
    public void Sense()
    {
        FindOverlaps();
        try
        {
            for (var i = inside.Count - 1; i >= 0 && IsRunning; i--)
            {
                var other = inside[i];
                if (!found.Contains(other) && inside.Remove(other))
                    OnTriggerLeft(other);
            }

            foreach (var other in found)
            {
                if (!IsRunning || inside.Contains(other))
                    continue;

                inside.Add(other);
                OnTriggerEntered(other);
            }
        }
        catch (Exception error)
        {
            Log.Failure(this, error);
        }
    }

    void FindOverlaps()
    {
        found.Clear();
        if (Owner.Find<Collider>() is not { IsRunning: true } trigger)
            return;

        var room = trigger.Bounds;
        foreach (var other in Collider.All)
        {
            if (other != trigger && other.Kind is not (ColliderKind.Target or ColliderKind.Fence) && other.Bounds.Overlaps(room))
                found.Add(other);
        }
    }
}

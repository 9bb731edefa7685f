/*
 * Steps an iterator through game time, each yielded value deciding when the next step may run.
 * Resume runs one step and MoveOn records the wait it yields, which IsDue then tests in the
 * ordinary or the end-of-frame pass. The routine is over once its iterator finishes or throws,
 * Stop is called, or its owner is destroyed.
 */
namespace Jumpseat.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait(float Duration, bool AtEndOfFrame)
{
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(0, true);

    public static Wait Seconds(float seconds) => new(seconds, false);
}

/// <summary>A resumable routine in progress.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int? hidingsAtStart;
    double dueTime;
    long waitingSince;
    bool atEndOfFrame;
    bool hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool endsWhenHidden)
    {
        this.owner = owner;
        this.steps = steps;
        hidingsAtStart = endsWhenHidden ? owner.Owner.Hidings : null;
        hasEnded = endsWhenHidden && !owner.Owner.IsActive;
    }

    /// <summary>
    /// Without a recorded count, the current one is compared with itself, so hiding ends only
    /// routines that asked for it.
    /// </summary>
    public bool IsRunning => !hasEnded && !owner.IsDestroyed && (hidingsAtStart ?? owner.Owner.Hidings) == owner.Owner.Hidings;

    public void Stop() => hasEnded = true;

    /// <summary>
    /// The frame test makes a zero wait last until a later frame; an end-of-frame wait can fall due
    /// in the same one.
    /// </summary>
    internal bool IsDue(GameClock clock, bool endOfFrame) =>
        atEndOfFrame == endOfFrame && clock.PreciseNow >= dueTime && (endOfFrame || clock.Frame > waitingSince);

    internal void Resume()
    {
        if (!IsRunning)
            return;

        try
        {
            if (!MoveOn())
                hasEnded = true;
        }
        catch (Exception error)
        {
            hasEnded = true;
            Log.Failure($"A routine of {owner}", error);
        }
    }

    bool MoveOn()
    {
        if (!steps.MoveNext())
            return false;

        dueTime = Clock.PreciseNow + steps.Current.Duration;
        waitingSince = Clock.Frame;
        atEndOfFrame = steps.Current.AtEndOfFrame;
        return true;
    }
}

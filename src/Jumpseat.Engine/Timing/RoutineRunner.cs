/*
 * Holds routines from their first step, which Begin runs at once, until the pass after which they
 * no longer run.
 */
namespace Jumpseat.Engine;

/// <summary>Resumes the waiting routines, in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerator<Wait> steps) => Begin(new Routine(owner, steps, endsWhenHidden: true));

    public Routine CallAfter(Component owner, float seconds, Action call)
    {
        return Begin(new Routine(owner, WaitAndCall(), endsWhenHidden: false));

        IEnumerator<Wait> WaitAndCall()
        {
            // Even 0 seconds puts the call off to a later frame.
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    public void Resume(bool endOfFrame)
    {
        var clock = Clock;
        // The count is taken beforehand, so routines started during the pass wait for the next
        // one; removal comes after the loop to keep the indexes valid.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(clock, endOfFrame))
                routines[i].Resume();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    Routine Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
        return routine;
    }
}

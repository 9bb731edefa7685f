namespace Jumpseat.Engine;

/// <param name="Pose">Poses the object for a time from 0 to 1.</param>
public sealed record Clip(string Name, float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The animation event at the clip's end.</summary>
    public Action? AtEnd { get; init; }
}

/// <summary>A controller that plays one clip at a time, changing on triggers and bool parameters. It starts at rest.</summary>
public sealed class ClipMachine(params Clip[] clips) : IAnimationController
{
    readonly List<(int Parameter, bool? Value, Clip To, Clip? From)> changes = [];
    float time;

    public string FirstClip => clips[0].Name;
    public Clip? Current { get; private set; }

    /// <summary>Whether switching the animator on puts the machine back at rest, instead of going on where it stood.</summary>
    public bool Rewinds { get; init; }

    /// <summary>Starts a clip on a trigger: at any time, or only from another clip. The first rule that fits wins.</summary>
    public ClipMachine OnTrigger(string trigger, string clip, string? from = null)
    {
        changes.Add((Animator.Hash(trigger), null, Named(clip), from == null ? null : Named(from)));
        return this;
    }

    /// <summary>Changes to a clip whenever a bool parameter has the given value.</summary>
    public ClipMachine While(string parameter, bool value, string clip)
    {
        changes.Add((Animator.Hash(parameter), value, Named(clip), null));
        return this;
    }

    /// <summary>Starts in a clip instead of at rest.</summary>
    public ClipMachine StartingWith(string clip)
    {
        Current = Named(clip);
        return this;
    }

    public void Play(string clip, float time)
    {
        (Current, this.time) = (Named(clip), time);
        Current.Pose(time);
    }

    public void Restart()
    {
        if (Rewinds)
            Current = null;
    }

    public void Advance(Animator animator, float seconds)
    {
        foreach (var (parameter, value, to, from) in changes)
        {
            var applies = value == null
                ? (from == null || ReferenceEquals(from, Current)) && animator.TakeTrigger(parameter)
                : !ReferenceEquals(to, Current) && animator.GetBool(parameter) == value;
            if (applies)
                (Current, time) = (to, 0);
        }

        if (Current is not { } clip || time >= 1)
            return;

        time += seconds / clip.Seconds;
        var hasEnded = time >= 1;
        time = clip.Loops ? time % 1 : MathF.Min(time, 1);
        clip.Pose(time);
        if (hasEnded)
            clip.AtEnd?.Invoke();
    }

    Clip Named(string name) => Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"There is no clip named {name}.");
}

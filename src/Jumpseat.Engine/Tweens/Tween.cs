namespace Jumpseat.Engine;

/// <summary>A change spread over game time. It goes on while its target is hidden, and ends when it is destroyed.</summary>
public sealed class Tween
{
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onStep;
    Action? onComplete;
    Ease ease = Ease.OutQuad;
    float elapsed;
    bool hasEnded;

    /// <param name="begin">Called once the delay is over, to read the starting value; returns what applies the eased progress.</param>
    public Tween(SceneThing target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        duration = seconds;
        this.begin = begin;
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !hasEnded && !Target.IsDestroyed;

    internal SceneThing Target { get; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Calls back after every step, the last one too.</summary>
    public Tween OnStep(Action callback)
    {
        onStep += callback;
        return this;
    }

    /// <summary>Calls back on completion.</summary>
    public Tween Then(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Stop() => hasEnded = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete() => Advance(float.PositiveInfinity);

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (!IsRunning || elapsed < 0)
            return;

        try
        {
            var isLast = elapsed >= duration;
            (apply ??= begin())(isLast ? 1 : ease.At(elapsed / duration));
            onStep?.Invoke();
            if (!isLast || hasEnded)
                return;

            hasEnded = true;
            onComplete?.Invoke();
        }
        catch (Exception error)
        {
            hasEnded = true;
            Log.Failure($"A tween of {Target}", error);
        }
    }
}

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance(seconds);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void End(SceneThing target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target != target)
                continue;

            if (complete)
                tweens[i].Complete();
            else
                tweens[i].Stop();
        }
    }
}

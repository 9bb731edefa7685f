namespace Jumpseat.Engine;

/// <summary>Decides from an animator's parameters how its object moves.</summary>
public interface IAnimationController
{
    /// <summary>The name of the controller's first clip.</summary>
    string FirstClip => "";

    void Advance(Animator animator, float seconds);

    /// <summary>Jumps to a clip at a time from 0 to 1.</summary>
    void Play(string clip, float time) { }

    /// <summary>The animator has been switched on or shown.</summary>
    void Restart() { }
}

/// <summary>Named parameters that the rules set, and a controller that turns them into motion. Disabled, it keeps them.</summary>
public sealed class Animator(IAnimationController controller) : Component
{
    // A person's animator holds a handful of parameters and is read in every frame, mostly with the caches cold after the
    // drawing: a short list that is searched in place reads one or two lines of memory where a hash table reads several.
    (int Parameter, float Value)[] values = [];
    int valueCount;
    int[] triggers = [];
    int triggerCount;

    public IAnimationController Controller => controller;
    public float Speed { get; set; } = 1;

    /// <summary>The identifier of a parameter name, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public void SetFloat(int parameter, float value)
    {
        for (var i = 0; i < valueCount; i++)
        {
            if (values[i].Parameter == parameter)
            {
                values[i].Value = value;
                return;
            }
        }

        if (valueCount == values.Length)
            Array.Resize(ref values, Math.Max(4, 2 * valueCount));
        values[valueCount++] = (parameter, value);
    }

    public float GetFloat(int parameter)
    {
        for (var i = 0; i < valueCount; i++)
        {
            if (values[i].Parameter == parameter)
                return values[i].Value;
        }

        return 0;
    }

    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public bool GetBool(int parameter) => GetFloat(parameter) != 0;

    /// <summary>A trigger stays set until the controller takes it.</summary>
    public void SetTrigger(int parameter)
    {
        if (Array.IndexOf(triggers, parameter, 0, triggerCount) >= 0)
            return;

        if (triggerCount == triggers.Length)
            Array.Resize(ref triggers, Math.Max(4, 2 * triggerCount));
        triggers[triggerCount++] = parameter;
    }

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public bool HasTriggers => triggerCount > 0;

    public void ResetTrigger(int parameter) => TakeTrigger(parameter);

    /// <summary>For controllers: whether the trigger was set, clearing it.</summary>
    public bool TakeTrigger(int parameter)
    {
        var at = Array.IndexOf(triggers, parameter, 0, triggerCount);
        if (at < 0)
            return false;

        triggers[at] = triggers[--triggerCount];
        return true;
    }

    public void Play(string clip, float time) => controller.Play(clip, time);

    protected override void OnEnabled() => controller.Restart();

    protected override void AfterFrame() => controller.Advance(this, Clock.Delta * Speed);
}

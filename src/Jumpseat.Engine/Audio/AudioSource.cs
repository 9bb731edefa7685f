namespace Jumpseat.Engine;

/// <summary>Says what should be heard; a host with a sound device plays it.</summary>
public sealed class AudioSource : Listed<AudioSource>
{
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysWhenShown { get; set; }

    /// <summary>Whether the sound comes from the object's place, and fades with distance.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>Started and not stopped since; a clip that has run out still counts.</summary>
    public bool IsOn { get; private set; }

    /// <summary>How often the source has been started, which tells a host to begin the clip again.</summary>
    public int Starts { get; private set; }

    public void Play()
    {
        IsOn = true;
        Starts++;
    }

    public void Stop() => IsOn = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }
}

namespace Jumpseat.Desktop;

/// <summary>One playing of a clip. The game's thread steers it, and the sound device's thread mixes it.</summary>
sealed class Voice(Task<float[]> samples, Vector2 gain)
{
    // Changes of loudness take about 10 ms, which is too slow to click and too fast to hear.
    const float GainStep = 100f / AudioClip.SampleRate;

    Vector2 heardGain = gain;
    int position;
    bool isStopping;

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; } = gain;

    public bool Loops { get; set; }
    public bool IsOver { get; private set; }

    public void Stop() => isStopping = true;

    /// <summary>Adds its next stretch to a buffer of left and right samples. It waits in silence until its clip is ready.</summary>
    public void MixInto(Span<Vector2> output)
    {
        if (!samples.IsCompletedSuccessfully)
        {
            IsOver = isStopping || samples.IsFaulted;
            return;
        }

        var (clip, wanted) = (samples.Result, isStopping ? Vector2.Zero : Gain);
        foreach (ref var frame in output)
        {
            if (position == clip.Length && Loops)
                position = 0;
            if (position == clip.Length)
                break;

            heardGain += Vector2.Clamp(wanted - heardGain, new Vector2(-GainStep), new Vector2(GainStep));
            frame += heardGain * clip[position++];
        }

        IsOver = (position == clip.Length && !Loops) || (isStopping && heardGain == Vector2.Zero);
    }
}

namespace Jumpseat.Content;

/// <summary>What makes a note sound as it does: a struck bar, a plucked string, a shaken seed pod.</summary>
interface ITimbre
{
    /// <summary>How many samples a note lasts that is held for some seconds, with its release.</summary>
    int LengthOf(float seconds);

    /// <summary>
    /// Adds a note that is held for some seconds and then released; it begins and ends at rest. It is played straight into
    /// what is being mixed, since a note of its own would be thrown away at once.
    /// </summary>
    void Play(Span<float> into, float hertz, float seconds, float gain);

    float[] Render(float hertz, float seconds)
    {
        var samples = new float[LengthOf(seconds)];
        Play(samples, hertz, seconds, 1);
        return samples;
    }
}

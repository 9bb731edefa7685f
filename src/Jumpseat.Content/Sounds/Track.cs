using System.Runtime.InteropServices;

namespace Jumpseat.Content;

/// <summary>A strip of sound being mixed. What rings past its end comes round to its start, so that a loop has no seam.</summary>
sealed class Track(float seconds)
{
    static readonly (float Delay, float Gain)[] Reflections = [(0.043f, 0.17f), (0.079f, -0.13f), (0.131f, 0.11f), (0.211f, -0.08f), (0.313f, 0.07f), (0.469f, 0.04f)];

    float[] dry = [];

    public float[] Samples { get; } = new float[SamplesIn(seconds)];

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <summary>Plays notes such as <c>"F4 A4 C5"</c>, each a step in seconds after the one before.</summary>
    public Track Play(Instrument instrument, string notes, float at, float hold, float gain, float step = 0)
    {
        foreach (var note in notes.Split(' '))
        {
            Play(instrument, Pitch.Of(note), at, hold, gain);
            at += step;
        }

        return this;
    }

    public Track Play(ITimbre timbre, float hertz, float at, float hold, float gain)
    {
        var (start, length) = (SamplesIn(at) % Samples.Length, timbre.LengthOf(hold));
        if (start + length <= Samples.Length)
            timbre.Play(Samples.AsSpan(start, length), hertz, hold, gain);
        else
            Mix(timbre.Render(hertz, hold), at, gain);
        return this;
    }

    public Track Play(Breath breath, float at, float gain, int seed = 0) => Mix(breath.Render(seed + SamplesIn(at)), at, gain);

    /// <summary>A steady tone, tuned to a whole number of waves so that it meets itself.</summary>
    public Track Drone(float hertz, float gain)
    {
        var waves = Math.Round(hertz * seconds);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] += gain * (float)Math.Sin(Math.Tau * waves * i / Samples.Length);
        return this;
    }

    /// <summary>Adds the reflections of a soft room to all that has been played so far.</summary>
    public Track InRoom()
    {
        if (dry.Length != Samples.Length)
            dry = new float[Samples.Length];
        Samples.CopyTo(dry, 0);
        foreach (var (delay, gain) in Reflections)
            Mix(dry, delay, gain);
        return this;
    }

    public Track Clear()
    {
        Array.Clear(Samples);
        return this;
    }

    public Track Mix(ReadOnlySpan<float> sound, float at, float gain)
    {
        for (var start = SamplesIn(at) % Samples.Length; !sound.IsEmpty; start = 0)
        {
            var count = Math.Min(sound.Length, Samples.Length - start);
            Add(sound[..count], Samples.AsSpan(start, count), gain);
            sound = sound[count..];
        }

        return this;
    }

    static void Add(ReadOnlySpan<float> sound, Span<float> into, float gain)
    {
        var lanes = MemoryMarshal.Cast<float, Vector<float>>(sound);
        var sums = MemoryMarshal.Cast<float, Vector<float>>(into);
        for (var i = 0; i < lanes.Length; i++)
            sums[i] += lanes[i] * gain;
        for (var i = lanes.Length * Vector<float>.Count; i < sound.Length; i++)
            into[i] += sound[i] * gain;
    }
}

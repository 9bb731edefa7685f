namespace Jumpseat.Content;

/// <summary>
/// A nylon string: a short burst of noise goes round a loop as long as one wave, and every time round it loses a
/// little of its top, so that the note starts bright and mellows as it rings.
/// </summary>
/// <param name="ringing">The seconds in which a note at 220 hertz falls to a thousandth; higher ones die sooner.</param>
/// <param name="softness">From 0, a nail's pluck full of high noise, towards 1, a thumb's.</param>
sealed class Pluck(float ringing, float softness) : ITimbre
{
    public static readonly Pluck Guitar = new(ringing: 2.2f, softness: 0.5f);

    const float Release = 0.12f;

    // The string's loop reads back what it played, so each note is made here first; one for each thread that records.
    [ThreadStatic]
    static float[]? made;

    public int LengthOf(float seconds) => Track.SamplesIn(seconds + Release);

    public void Play(Span<float> into, float hertz, float seconds, float gain)
    {
        var length = Math.Min(into.Length, LengthOf(seconds));
        if (made == null || made.Length < length)
            made = new float[length];
        var samples = made.AsSpan(0, length);
        Make(samples, hertz);
        for (var i = 0; i < length; i++)
            into[i] += gain * samples[i];
    }

    void Make(Span<float> samples, float hertz)
    {
        var wave = AudioClip.SampleRate / hertz;
        var first = Math.Min((int)MathF.Ceiling(wave), samples.Length);
        Excite(samples[..first], seed: (int)hertz);

        // Each sample is the average of two a wave before, which delays the loop by half a sample more.
        var delay = wave - 0.5f;
        var kept = MathF.Pow(0.001f, 1 / (ringing * MathF.Sqrt(220 / hertz) * hertz));
        for (var i = first; i < samples.Length; i++)
        {
            var back = i - delay;
            var whole = (int)back;
            var past = float.Lerp(samples[whole], samples[whole + 1], back - whole);
            samples[i] = kept * 0.5f * (past + samples[Math.Max(whole - 1, 0)] * (1 - (back - whole)) + samples[whole] * (back - whole));
        }

        var fall = Math.Min(Track.SamplesIn(Release), samples.Length);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= Smooth(i / (float)fall);
    }

    void Excite(Span<float> burst, int seed)
    {
        var dice = new Dice(seed);
        var (smoothed, mean) = (0f, 0f);
        for (var i = 0; i < burst.Length; i++)
            mean += burst[i] = smoothed += (1 - softness) * (dice.Between(-1, 1) - smoothed);

        // What the burst holds of a steady push would ring on as a slow drift.
        mean /= burst.Length;
        for (var i = 0; i < burst.Length; i++)
            burst[i] = (burst[i] - mean) * Smooth(MathF.Min(1, i / 8f));
    }

    static float Smooth(float share) => share * share * (3 - 2 * share);
}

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

    public float[] Render(float hertz, float seconds)
    {
        var samples = new float[Track.SamplesIn(seconds + Release)];
        var wave = AudioClip.SampleRate / hertz;
        var first = Math.Min((int)MathF.Ceiling(wave), samples.Length);
        Excite(samples.AsSpan(0, first), seed: (int)hertz);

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

        var fall = Track.SamplesIn(Release);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= Smooth(i / (float)fall);
        return samples;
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

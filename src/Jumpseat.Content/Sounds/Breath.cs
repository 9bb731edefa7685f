namespace Jumpseat.Content;

/// <summary>A swell of filtered noise: wind, engines, a shaker, a footstep.</summary>
/// <param name="Peak">The share of its length at which it is loudest.</param>
/// <param name="FromHertz">The middle of its band at the start; it glides to <paramref name="ToHertz"/>.</param>
readonly record struct Breath(float Seconds, float Peak, float FromHertz, float ToHertz)
{
    const float Damping = 1.2f;

    public float[] Render(int seed)
    {
        var dice = new Dice(seed);
        var samples = new float[Track.SamplesIn(Seconds)];
        var (low, band, smoothed) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var share = i / (samples.Length - 1f);
            var step = 2 * MathF.Sin(MathF.PI * float.Lerp(FromHertz, ToHertz, share) / AudioClip.SampleRate);
            low += step * band;
            band += step * (dice.Between(-1, 1) - low - Damping * band);
            smoothed += MathF.Min(1, 2 * step) * (band - smoothed);

            // A narrow band holds less of the noise, so it is turned up to stay as loud.
            var swell = share < Peak ? share / Peak : (1 - share) / (1 - Peak);
            samples[i] = smoothed / MathF.Sqrt(step) * MathF.Sin(swell * MathF.PI / 2);
        }

        return samples;
    }
}

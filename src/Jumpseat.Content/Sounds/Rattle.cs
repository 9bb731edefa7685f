namespace Jumpseat.Content;

/// <summary>
/// A burst of noise in a high band that dies away: a closed hi-hat, a shaker, a brush. The note's hertz is the middle of
/// its band, and its seconds only how long it may ring.
/// </summary>
/// <param name="Rise">The seconds to its loudest, long for a shaker and short for a hat.</param>
/// <param name="Decay">The seconds in which it falls to a third.</param>
readonly record struct Rattle(float Rise, float Decay) : ITimbre
{
    public static readonly Rattle Hat = new(0.0015f, 0.02f);
    public static readonly Rattle OpenHat = new(0.002f, 0.06f);
    public static readonly Rattle Shaker = new(0.018f, 0.028f);

    const float Release = 0.01f;

    // Wide enough to sound like metal or seeds, narrow enough to leave the very top quiet, where noise is heard as hiss.
    const float Width = 1.1f;

    public int LengthOf(float seconds) => Track.SamplesIn(MathF.Min(seconds, Rise + 7 * Decay) + Release);

    public void Play(Span<float> into, float hertz, float seconds, float gain)
    {
        var samples = into[..Math.Min(into.Length, LengthOf(seconds))];
        var dice = new Dice((int)hertz);
        var (first, second) = (new BandPass(hertz), new BandPass(hertz));
        var (rise, kept) = (Track.SamplesIn(Rise), MathF.Exp(-1 / (Decay * AudioClip.SampleRate)));
        var (envelope, fall) = (gain, Track.SamplesIn(Release));
        for (var i = 0; i < samples.Length; i++)
        {
            var swell = i < rise ? gain * i / rise : envelope *= kept;
            var end = Math.Min(1, (samples.Length - 1 - i) / (float)fall);
            samples[i] += second.Pass(first.Pass(dice.Between(-1, 1))) * swell * end;
        }
    }

    /// <summary>A two-pole band-pass filter, of unit gain at its middle.</summary>
    sealed class BandPass
    {
        readonly float b0, a1, a2;
        float x1, x2, y1, y2;

        public BandPass(float hertz)
        {
            var turn = MathF.Tau * MathF.Min(hertz, 0.4f * AudioClip.SampleRate) / AudioClip.SampleRate;
            var alpha = MathF.Sin(turn) / (2 * Width);
            var a0 = 1 + alpha;
            (b0, a1, a2) = (alpha / a0, -2 * MathF.Cos(turn) / a0, (1 - alpha) / a0);
        }

        public float Pass(float x)
        {
            var y = b0 * (x - x2) - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}

namespace Jumpseat.Tests;

/// <summary>What an ear with a meter would say of some samples.</summary>
static class Loudness
{
    public static double Decibels(double level) => 20 * Math.Log10(level);

    public static double Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The level of the loudest stretch of the given length, which is how loud a short sound seems.</summary>
    public static double LoudestRms(float[] samples, float seconds)
    {
        var length = Math.Min(samples.Length, (int)(seconds * AudioClip.SampleRate));
        var loudest = 0.0;
        for (var start = 0; start + length <= samples.Length; start += length / 4)
            loudest = Math.Max(loudest, Rms(samples.AsSpan(start, length)));
        return loudest;
    }

    /// <summary>How much of the energy lies above a frequency, in dB under the whole, through four poles of high-pass.</summary>
    public static double ShareAbove(float hertz, float[] samples)
    {
        var (first, second) = (new HighPass(hertz), new HighPass(hertz));
        float[] high = [.. samples.Select(sample => second.Pass(first.Pass(sample)))];
        return Decibels(Rms(high) / Rms(samples));
    }

    public static float LargestStep(ReadOnlySpan<float> samples)
    {
        var largest = 0f;
        for (var i = 1; i < samples.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        return largest;
    }

    sealed class HighPass
    {
        readonly double b0, b1, b2, a1, a2;
        double x1, x2, y1, y2;

        public HighPass(double hertz)
        {
            var turn = Math.Tau * hertz / AudioClip.SampleRate;
            var alpha = Math.Sin(turn) / Math.Sqrt(2);
            var a0 = 1 + alpha;
            (b0, b1, b2) = ((1 + Math.Cos(turn)) / 2 / a0, -(1 + Math.Cos(turn)) / a0, (1 + Math.Cos(turn)) / 2 / a0);
            (a1, a2) = (-2 * Math.Cos(turn) / a0, (1 - alpha) / a0);
        }

        public float Pass(float x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return (float)y;
        }
    }
}

namespace Jumpseat.Content;

/// <summary>One sine in a note: its pitch as a multiple of the note's, its level, and the seconds in which it falls to a third.</summary>
readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>A struck or plucked voice: a few dying sines, eased in and out so that no note clicks.</summary>
sealed class Instrument(float attack, float release, params Overtone[] overtones) : ITimbre
{
    // The quick high overtones of the keys, the vibes and the celesta are the bright edge of their strike.
    public static readonly Instrument Keys = new(0.008f, 0.22f, new(1, 1, 1.5f), new(2, 0.32f, 0.7f), new(3, 0.1f, 0.35f), new(5, 0.03f, 0.1f), new(7, 0.03f, 0.05f), new(13, 0.012f, 0.02f));
    public static readonly Instrument Vibes = new(0.005f, 0.5f, new(1, 1, 1.1f), new(1.006f, 0.16f, 1.4f), new(4, 0.13f, 0.2f), new(9.9f, 0.05f, 0.06f));
    public static readonly Instrument Celesta = new(0.003f, 0.4f, new(1, 1, 0.9f), new(2, 0.2f, 0.45f), new(4, 0.12f, 0.2f), new(8.3f, 0.05f, 0.05f));
    public static readonly Instrument Bass = new(0.012f, 0.1f, new(1, 1, 0.9f), new(2, 0.5f, 0.5f), new(3, 0.18f, 0.25f));
    public static readonly Instrument Bell = new(0.003f, 0.25f, new(1, 1, 0.3f), new(2, 0.22f, 0.16f), new(3, 0.08f, 0.08f));
    public static readonly Instrument Chime = new(0.006f, 0.6f, new(1, 1, 0.7f), new(2, 0.14f, 0.35f), new(4, 0.04f, 0.12f));
    public static readonly Instrument Wood = new(0.002f, 0.04f, new(1, 1, 0.022f), new(2.76f, 0.25f, 0.009f));
    public static readonly Instrument Thud = new(0.004f, 0.08f, new(1, 1, 0.05f), new(1.6f, 0.4f, 0.03f), new(3.1f, 0.15f, 0.015f));

    public int LengthOf(float seconds) => Track.SamplesIn(seconds + release);

    public void Play(Span<float> into, float hertz, float seconds, float gain)
    {
        into = into[..Math.Min(into.Length, LengthOf(seconds))];
        foreach (var overtone in overtones)
            Ring(into, hertz * overtone.Ratio, overtone, gain);
    }

    // Each sample of a dying sine follows from the two before it, which is far cheaper than calling Sin.
    void Ring(Span<float> into, float hertz, Overtone overtone, float gain)
    {
        var turn = Math.Tau * hertz / AudioClip.SampleRate;
        var kept = Math.Exp(-1.0 / (overtone.Decay * AudioClip.SampleRate));
        var (pull, drag) = (2 * kept * Math.Cos(turn), kept * kept);
        var (now, next) = (0.0, overtone.Level * kept * Math.Sin(turn));
        var (rise, fall) = (Track.SamplesIn(attack), Track.SamplesIn(release));
        for (var i = 0; i < into.Length && Math.Abs(now) + Math.Abs(next) > 1e-7; i++)
        {
            var ease = (i < rise ? Smooth(i / (float)rise) : 1) * (i >= into.Length - fall ? Smooth((into.Length - 1 - i) / (float)fall) : 1);
            into[i] += gain * ease * (float)now;
            (now, next) = (next, pull * next - drag * now);
        }
    }

    static float Smooth(float share) => share * share * (3 - 2 * share);
}

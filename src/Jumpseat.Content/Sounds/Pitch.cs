namespace Jumpseat.Content;

/// <summary>Turns note names such as <c>F4</c>, <c>Bb3</c> or <c>F#4</c> into hertz.</summary>
static class Pitch
{
    const string Semitones = "C D EF G A B";

    public static float Of(string note)
    {
        var accidental = note[1] switch { 'b' => -1, '#' => 1, _ => 0 };
        var aboveA4 = Semitones.IndexOf(note[0]) + accidental - 9 + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}

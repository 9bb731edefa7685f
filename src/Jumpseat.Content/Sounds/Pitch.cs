namespace Jumpseat.Content;

/// <summary>Turns note names such as <c>F4</c>, <c>Bb3</c> or <c>F#4</c> into hertz, by way of their number on the keyboard.</summary>
static class Pitch
{
    const string Semitones = "C D EF G A B";

    /// <summary>The keyboard's number of <c>A4</c>, which sounds at 440 hertz.</summary>
    const int A4 = 69;

    public static float Of(string note) => Hertz(Number(note));

    /// <summary>Counts semitones, with <c>C4</c> at 60.</summary>
    public static int Number(string note)
    {
        var accidental = note[1] switch { 'b' => -1, '#' => 1, _ => 0 };
        return Semitones.IndexOf(note[0]) + accidental + 12 * (note[^1] - '0' + 1);
    }

    public static float Hertz(int number) => 440 * MathF.Pow(2, (number - A4) / 12f);
}

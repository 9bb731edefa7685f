namespace Jumpseat.Content;

/// <summary>One bar's harmony: the bass's two notes, on the first and the third beat, and the notes the keys play.</summary>
sealed record Chord(int Root, int Fifth, int[] Voicing)
{
    static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>Reads <c>"F2 C3 | A3 C4 E4 G4"</c>.</summary>
    public static Chord Parse(string written)
    {
        var halves = written.Split(" | ");
        var bass = halves[0].Split(' ');
        return new(Pitch.Number(bass[0]), Pitch.Number(bass[1]), [.. halves[1].Split(' ').Select(Pitch.Number)]);
    }

    public Chord Moved(int semitones) => new(Root + semitones, Fifth + semitones, [.. Voicing.Select(note => note + semitones)]);

    public bool Holds(int note) => note % 12 == Root % 12 || Voicing.Any(tone => tone % 12 == note % 12);

    /// <summary>
    /// The notes a tune may use over it, in the key whose tonic is given: the chord's own, and those of the major scale
    /// that are not a semitone away from one of them, which would rub.
    /// </summary>
    public bool Allows(int note, int tonic)
    {
        if (Holds(note))
            return true;

        var inScale = Major.Contains(((note - tonic) % 12 + 12) % 12);
        return inScale && !Holds(note + 1) && !Holds(note - 1);
    }
}

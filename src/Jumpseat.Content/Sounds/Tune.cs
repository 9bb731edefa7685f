namespace Jumpseat.Content;

/// <summary>
/// Eight bars of melody over a progression, built from a call that comes back, an answer and two endings, so that the
/// tune rises through its first half, falls through its second, and comes to rest on a note of the chord.
/// </summary>
static class Tune
{
    public readonly record struct Note(int Bar, int At, int Length, int Pitch);

    /// <summary>The range of the lead, from F4 to A5.</summary>
    const int Lowest = 65, Highest = 81;

    // How far above the first bar's opening note each bar sets out, in semitones.
    static readonly int[] Contour = [0, 2, 3, 1, 5, 3, 1, -2];

    /// <summary>Which of the motifs each bar plays: calls 0 and 2, answers 1, 3 and 5, endings 4 and 6.</summary>
    static readonly int[] Plan = [0, 1, 0, 4, 2, 3, 0, 6];

    /// <summary>Motifs 0 to 3 are calls and answers, 4 to 6 endings; a song keeps them for every time its tune comes round.</summary>
    public static Motif[] Motifs(Dice dice) =>
        [Motif.Call(dice), Motif.Answer(dice), Motif.Call(dice), Motif.Answer(dice), Motif.Ending(dice), Motif.Answer(dice), Motif.Ending(dice)];

    public static List<Note> Compose(Chord[] chords, int tonic, Motif[] motifs, int opening)
    {
        var notes = new List<Note>();
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var (motif, chord) = (motifs[Plan[bar]], chords[bar]);
            var pitch = NearestOfChord(Math.Clamp(opening + Contour[bar], Lowest, Highest), chord);
            var step = 0;
            foreach (var (at, length) in motif.Notes())
            {
                if (step > 0)
                    pitch = Walk(pitch, motif.Steps[step], chord, tonic);

                // A long note, or one on a strong beat, belongs to the chord.
                if (length >= 3 || at % 4 == 0)
                    pitch = NearestOfChord(pitch, chord);
                notes.Add(new(bar, at, length, pitch));
                step++;
            }
        }

        return notes;
    }

    /// <summary>The same tune played again with a little more in it: a long note that turns to its neighbour at the end.</summary>
    public static List<Note> Ornamented(List<Note> tune, Chord[] chords, int tonic, Dice dice)
    {
        var played = new List<Note>();
        foreach (var note in tune)
        {
            if (note.Length < 3 || dice.Range(0, 3) != 0)
            {
                played.Add(note);
                continue;
            }

            var neighbour = Walk(note.Pitch, dice.Range(0, 2) == 0 ? 1 : -1, chords[note.Bar], tonic);
            played.Add(note with { Length = note.Length - 1 });
            played.Add(note with { At = note.At + note.Length - 1, Length = 1, Pitch = neighbour });
        }

        return played;
    }

    /// <summary>Moves a number of notes up or down the scale, turning back at the edges of the range.</summary>
    static int Walk(int pitch, int steps, Chord chord, int tonic)
    {
        var direction = Math.Sign(steps);
        if (pitch + 2 * steps > Highest || pitch + 2 * steps < Lowest)
            direction = -direction;

        for (var moved = 0; moved < Math.Abs(steps);)
        {
            pitch += direction;
            if (chord.Allows(pitch, tonic))
                moved++;
        }

        return Math.Clamp(pitch, Lowest, Highest);
    }

    static int NearestOfChord(int pitch, Chord chord)
    {
        for (var away = 0; away < 12; away++)
        {
            if (pitch - away >= Lowest && chord.Holds(pitch - away))
                return pitch - away;
            if (pitch + away <= Highest && chord.Holds(pitch + away))
                return pitch + away;
        }

        return pitch;
    }
}

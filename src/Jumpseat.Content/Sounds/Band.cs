/*
 * Turns eight chords, an optional tune and an arrangement into a list of strokes, each with a
 * timbre, pitch, start in seconds, length and gain. Play goes bar by bar through chords, bass and
 * drums, adds the tune, and sorts the whole by start time. Positions inside a bar are counted in
 * eighths, 0 to 7, and Time turns them into seconds. Chords, drums and tune draw their small
 * variations from one shared Dice, so adding, removing or reordering a draw changes those that
 * come after it.
 */
namespace Jumpseat.Content;

/// <summary>Plays one section of eight bars of slow bossa nova: the chords, the tune, the bass and the drums.</summary>
static class Band
{
    /// <summary>
    /// At 90 beats a minute a beat lasts 0.667 seconds, an eighth 0.333, a bar 2.667 and the eight
    /// bars about 21.3.
    /// </summary>
    public const float Beat = 60f / 90;
    public const float Eighth = Beat / 2;
    public const int Bars = 8;
    public const float BarSeconds = 8 * Eighth;

    // In eighths: where the chords of even and odd bars fall and how long they last, and where the rim is tapped.
    static readonly (int At, int Length)[][] BossaChords = [[(0, 2), (3, 2), (6, 1)], [(0, 1), (2, 2), (5, 2)]];
    static readonly (int At, int Length)[][] GuitarChords = [[(0, 2), (2, 2), (5, 2), (7, 1)], [(2, 2), (4, 3), (7, 1)]];
    static readonly (int At, int Length)[] HeldChord = [(0, 8)];
    static readonly int[][] Clave = [[0, 3, 6], [2, 5]];

    /// <summary>
    /// The chords must number at least eight, one for each bar, or the indexing throws. A null tune
    /// or an arrangement without a lead just leaves the melody out.
    /// </summary>
    public static List<Stroke> Play(Chord[] chords, List<Tune.Note>? tune, Arrangement arrangement, Dice touch)
    {
        var strokes = new List<Stroke>();
        for (var bar = 0; bar < Bars; bar++)
        {
            PlayChords(strokes, chords[bar], bar, arrangement, touch);
            // The bass also gets the following chord, for its walking line; the last bar wraps
            // round to the first chord, which suits a section that is repeated.
            PlayBass(strokes, chords[bar], chords[(bar + 1) % Bars], bar, arrangement.Bass);
            PlayDrums(strokes, bar, arrangement.Drums, touch);
        }

        if (tune != null && arrangement.Lead is { } lead)
        {
            // Each note starts up to 15 milliseconds late and is held for 85 percent of its
            // written length, which parts it from the next.
            foreach (var note in tune)
                strokes.Add(new(lead, Pitch.Hertz(note.Pitch), Time(note.Bar, note.At) + touch.Between(0, 0.015f), note.Length * Eighth * 0.85f, touch.Between(0.036f, 0.046f), InRoom: true));
        }

        // Strokes were added part by part, so their starts are out of order until here. The sort
        // is not stable: strokes with equal starts may end up in any order.
        strokes.Sort(static (one, other) => one.At.CompareTo(other.At));
        return strokes;
    }

    /// <summary>
    /// Bar 2 at eighth 3 is 19 eighths from the start, or about 6.33 seconds. Fractions are
    /// allowed, as the shaker uses them.
    /// </summary>
    static float Time(int bar, float eighth) => (bar * 8 + eighth) * Eighth;

    static void PlayChords(List<Stroke> strokes, Chord chord, int bar, Arrangement arrangement, Dice touch)
    {
        // A plucked chord is strummed, its strings a little apart; the keys are struck nearly at once.
        var isPlucked = arrangement.Chords is Pluck;
        var gain = isPlucked ? 0.03f : 0.019f;
        if (arrangement.Comping == Comping.Broken)
        {
            for (var eighth = 0; eighth < 8; eighth++)
            {
                // Even bars climb through the voicing and odd bars run back down: four notes go 0
                // 1 2 3 0 1 2 3, then 3 2 1 0 3 2 1 0. An empty voicing would divide by zero here.
                var note = chord.Voicing[(bar % 2 == 0 ? eighth : 7 - eighth) % chord.Voicing.Length];
                strokes.Add(new(arrangement.Chords, Pitch.Hertz(note), Time(bar, eighth) + touch.Between(0, 0.01f), 1.6f * Eighth, gain * touch.Between(0.8f, 1.05f), InRoom: true));
            }

            return;
        }

        // Bossa, the remaining case, rests on one held chord in the section's last bar.
        var pattern = arrangement.Comping switch
        {
            Comping.Held => HeldChord,
            Comping.Guitar => GuitarChords[bar % 2],
            _ => bar % 8 == 7 ? HeldChord : BossaChords[bar % 2],
        };
        foreach (var (at, length) in pattern)
        {
            // The step is the delay between neighbouring strings or keys. Keys held for more than
            // two eighths are rolled at 45 milliseconds a note, so a chord of four starts at 0,
            // 45, 90 and 135; shorter ones take 9.
            var (start, step) = (Time(bar, at), isPlucked ? 0.014f : length > 2 ? 0.045f : 0.009f);
            var level = gain * touch.Between(0.9f, 1.15f);
            foreach (var note in chord.Voicing)
            {
                strokes.Add(new(arrangement.Chords, Pitch.Hertz(note), start, length * Eighth, level, InRoom: true));
                start += step;
            }
        }
    }

    static void PlayBass(List<Stroke> strokes, Chord chord, Chord next, int bar, BassLine line)
    {
        // The bass draws nothing from the dice, so it falls exactly on its eighths.
        void Play(int note, float at, float length, float gain) => strokes.Add(new(Instrument.Bass, Pitch.Hertz(note), Time(bar, at), length * Eighth, gain, InRoom: false));

        switch (line)
        {
            case BassLine.Bossa:
                Play(chord.Root, 0, 2.6f, 0.06f);
                Play(chord.Fifth, 3, 0.6f, 0.034f);
                Play(chord.Fifth, 4, 2.6f, 0.052f);
                break;
            case BassLine.TwoFeel:
                Play(chord.Root, 0, 3.5f, 0.06f);
                Play(chord.Fifth, 4, 3.5f, 0.052f);
                break;
            case BassLine.Sparse:
                Play(chord.Root, 0, 7, 0.06f);
                break;
            case BassLine.Walking:
                // The last note of a bar leans into the next bar's root from a semitone below.
                Play(chord.Root, 0, 1.8f, 0.058f);
                Play(chord.Fifth, 2, 1.8f, 0.046f);
                Play(chord.Root + 12, 4, 1.8f, 0.044f);
                Play(next.Root - 1, 6, 1.8f, 0.046f);
                break;
        }
    }

    static void PlayDrums(List<Stroke> strokes, int bar, int drums, Dice touch)
    {
        void Play(ITimbre timbre, float hertz, float at, float gain) => strokes.Add(new(timbre, hertz, Time(bar, at) + touch.Between(0, 0.006f), 0.4f, gain * touch.Between(0.8f, 1.1f), InRoom: false));

        // The levels build on each other: 1 is the shaker alone, 2 adds off-beat hats and the rim,
        // 3 adds hats on all eighths, shaker between them and the kick.
        if (drums == 0)
            return;

        for (var eighth = 0; eighth < 8; eighth++)
        {
            // The off-beats are leant on, which is what makes it sway.
            var offBeat = eighth % 2 == 1;
            // Noise that is a little different each time keeps the hats from sounding like a machine.
            Play(Rattle.Shaker, touch.Between(6200, 6800), eighth, offBeat ? 0.05f : 0.03f);
            if (drums >= 3)
                Play(Rattle.Shaker, touch.Between(6200, 6800), eighth + 0.5f, 0.018f);
            // The open hat replaces the closed one on the very last eighth of the section.
            if (drums >= 3 || (drums == 2 && offBeat))
                Play(bar == Bars - 1 && eighth == 7 ? Rattle.OpenHat : Rattle.Hat, touch.Between(7500, 8500), eighth, offBeat ? 0.05f : 0.03f);
        }

        if (drums >= 2)
        {
            foreach (var eighth in Clave[bar % 2])
                Play(Instrument.Wood, Pitch.Of("C6"), eighth, 0.013f);
        }

        if (drums >= 3)
        {
            Play(Instrument.Thud, Pitch.Of("F1"), 0, 0.05f);
            Play(Instrument.Thud, Pitch.Of("F1"), 5, 0.03f);
        }
    }
}

using System.Globalization;

namespace Jumpseat.Content;

/// <summary>A minute of slow bossa nova in F: a tune, its answer, and a sparse bridge that lets the ear rest.</summary>
static class LoungeMusic
{
    const float Beat = 60f / 90;
    const float Eighth = Beat / 2;

    /// <param name="Bass">The notes on the first and the third beat.</param>
    /// <param name="Tune">Notes and rests (-), each with its length in eighths.</param>
    sealed record Bar(string Bass, string Chord, string Tune);

    static readonly Bar[] Score =
    [
        new("F2 C3", "A3 C4 E4 G4", "-:2 A4:1 C5:2 E5:3"),
        new("D2 A2", "A3 C4 E4 F4", "D5:3 C5:1 A4:4"),
        new("G2 D2", "Bb3 D4 F4 A4", "-:2 Bb4:1 D5:2 F5:3"),
        new("C2 G2", "Bb3 D4 E4 A4", "E5:3 D5:1 G4:4"),
        new("A2 E2", "G3 C4 E4", "-:1 C5:2 E5:2 G5:3"),
        new("D2 A2", "F#3 C4 E4", "F#5:3 E5:1 C5:2 A4:2"),
        new("G2 D2", "F3 Bb3 D4 A4", "Bb4:3 D5:3 A4:2"),
        new("C2 G2", "F3 Bb3 D4", "G4:6"),

        new("F2 C3", "A3 C4 E4 G4", "-:2 A4:1 C5:2 E5:3"),
        new("F2 A2", "A3 C4 Eb4 G4", "G5:3 F5:1 Eb5:2 C5:2"),
        new("Bb2 F2", "A3 C4 D4 F4", "D5:6 F5:2"),
        new("Bb2 G2", "G3 Db4 F4", "Db5:3 C5:1 Bb4:4"),
        new("A2 E2", "G3 C4 E4", "-:1 C5:2 E5:2 C5:3"),
        new("D2 A2", "F3 C4 E4", "A4:4 -:1 F4:1 A4:2"),
        new("G2 C2", "F3 Bb3 D4", "Bb4:3 A4:1 G4:4"),
        new("F2 C3", "A3 D4 G4", "F4:6"),

        new("Bb2 F2", "A3 C4 D4 F4", "-:8"),
        new("Bb2 G2", "G3 C4 E4", "-:3 G5:1 E5:1 C5:3"),
        new("A2 E2", "G3 C4 E4", "-:8"),
        new("D2 A2", "F3 C4 E4", "-:3 E5:1 C5:1 A4:3"),
        new("G2 D2", "F3 Bb3 D4 A4", "-:4 D5:4"),
        new("A2 E2", "G3 C4 E4", "-:4 E5:4"),
        new("Bb2 F2", "A3 D4 F4", "-:4 F5:3 D5:1"),
        new("C3 C2", "Bb3 D4 E4 G4", "C5:6 G4:2"),
    ];

    // In eighths: where the chords of even and odd bars fall and how long they last, and where the rim is tapped.
    static readonly (int At, int Length)[][] Comping = [[(0, 2), (3, 2), (6, 1)], [(0, 1), (2, 2), (5, 2)]];
    static readonly (int At, int Length)[] HeldChord = [(0, 8)];
    static readonly int[][] Clave = [[0, 3, 6], [2, 5]];

    public static float[] Render()
    {
        var track = new Track(Score.Length * 4 * Beat);
        var touch = new Dice(7);
        for (var bar = 0; bar < Score.Length; bar++)
        {
            PlayChords(track, bar, touch);
            PlayTune(track, bar, touch);
        }

        // The rhythm section is added after the room, which would muddy it.
        track.InRoom();
        var shaker = new Breath(0.09f, 0.25f, 4800, 4200).Render(1);
        for (var bar = 0; bar < Score.Length; bar++)
        {
            PlayBass(track, bar);
            PlayPercussion(track, bar, shaker, touch);
        }

        return track.Samples;
    }

    static float Time(int bar, int eighth) => (bar * 8 + eighth) * Eighth;

    static bool IsResting(int bar) => bar is >= 16 and < 20;

    static void PlayChords(Track track, int bar, Dice touch)
    {
        foreach (var (at, length) in IsResting(bar) || bar % 8 == 7 ? HeldChord : Comping[bar % 2])
            track.Play(Instrument.Keys, Score[bar].Chord, Time(bar, at), length * Eighth, touch.Between(0.017f, 0.022f), step: length > 2 ? 0.045f : 0.009f);
    }

    static void PlayTune(Track track, int bar, Dice touch)
    {
        var at = 0;
        foreach (var entry in Score[bar].Tune.Split(' '))
        {
            var parts = entry.Split(':');
            var length = int.Parse(parts[1], CultureInfo.InvariantCulture);
            if (parts[0] != "-")
                track.Play(Instrument.Vibes, parts[0], Time(bar, at) + touch.Between(0, 0.015f), length * Eighth * 0.85f, touch.Between(0.036f, 0.046f));
            at += length;
        }
    }

    static void PlayBass(Track track, int bar)
    {
        var notes = Score[bar].Bass.Split(' ');
        track.Play(Instrument.Bass, notes[0], Time(bar, 0), 2.6f * Eighth, 0.06f).Play(Instrument.Bass, notes[1], Time(bar, 4), 2.6f * Eighth, 0.052f);
        if (!IsResting(bar))
            track.Play(Instrument.Bass, notes[1], Time(bar, 3), 0.6f * Eighth, 0.034f);
    }

    static void PlayPercussion(Track track, int bar, float[] shaker, Dice touch)
    {
        for (var eighth = 0; eighth < 8; eighth++)
            track.Mix(shaker, Time(bar, eighth), touch.Between(0.003f, 0.0045f) * (eighth % 2 == 0 ? 1 : 1.6f));

        if (bar < 8 || IsResting(bar))
            return;

        foreach (var eighth in Clave[bar % 2])
            track.Play(Instrument.Wood, "C6", Time(bar, eighth), 0.04f, 0.013f);
    }
}

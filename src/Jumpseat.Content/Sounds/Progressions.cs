/*
 * Spells each chord once by name and builds every progression as a row of those names, looked up
 * when the class is initialized. Song picks two different rows, for verse and bridge, and moves
 * both by the same semitones. Tune.Compose then takes one chord a bar.
 */
namespace Jumpseat.Content;

/// <summary>Eight bars of harmony each, all in F; a song may move them to another key.</summary>
static class Progressions
{
    /// <summary>The key in which they are written.</summary>
    public const int Tonic = 5;

    /// <summary>
    /// Must stay above All, which looks names up here while static fields are set in the order of
    /// the text.
    /// </summary>
    static readonly Dictionary<string, Chord> Chords = new Dictionary<string, string>
    {
        ["F"] = "F2 C3 | A3 C4 E4 G4",
        ["F6"] = "F2 C3 | A3 D4 G4",
        ["F7"] = "F2 A2 | A3 C4 Eb4 G4",
        ["Dm"] = "D2 A2 | F3 A3 C4 E4",
        ["Em7b5"] = "E2 Bb2 | G3 Bb3 D4",
        ["Gm"] = "G2 D2 | Bb3 D4 F4 A4",
        ["Gm11"] = "G2 D2 | F3 Bb3 C4 D4",
        ["C13"] = "C2 G2 | Bb3 D4 E4 A4",
        ["Csus"] = "C2 G2 | F3 Bb3 D4",
        ["Am"] = "A2 E2 | G3 C4 E4",
        ["A7"] = "A2 E2 | G3 C#4 F4",
        ["D7"] = "D2 A2 | F#3 C4 E4",
        ["Bb"] = "Bb2 F2 | A3 C4 D4 F4",
        ["Bbm6"] = "Bb2 G2 | G3 Db4 F4",
        ["Eb"] = "Eb2 Bb2 | G3 Bb3 D4 F4",
        ["Db"] = "Db2 Ab2 | F3 Ab3 C4 Eb4",
    }.ToDictionary(entry => entry.Key, entry => Chord.Parse(entry.Value));

    /// <summary>
    /// Keep eight names to a row: Tune.Compose indexes its eight-entry plan by bar, so a ninth
    /// would throw, as does a name missing from Chords.
    /// </summary>
    public static readonly Chord[][] All =
    [
        .. new[]
        {
            "F Dm Gm C13 Am D7 Gm Csus",
            "F F7 Bb Bbm6 Am D7 Gm Csus",
            "Bb Bbm6 Am D7 Gm C13 F F6",
            "Dm Dm Bb Bb Gm C13 F F6",
            "F Eb Db Csus F Eb Db C13",
            "Gm C13 Am Dm Gm C13 F Csus",
            "F Bb F Bb Am Dm Gm11 C13",
            "Bb Am Gm F Eb Dm Gm Csus",
            "Dm Em7b5 A7 Dm Bb Gm Gm11 C13",
            "Am D7 Gm C13 Am D7 Gm Csus",
        }.Select(bars => bars.Split(' ').Select(name => Chords[name]).ToArray()),
    ];
}

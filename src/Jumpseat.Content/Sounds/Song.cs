namespace Jumpseat.Content;

/// <summary>
/// A song of four or five sections, in a key of its own: its tune over one progression, played, played again with more
/// in it, then a bridge over another progression, and the tune once more; some begin with the chords alone.
/// </summary>
static class Song
{
    static readonly int[] Keys = [0, 0, 5, -2, 2];
    static readonly ITimbre[] Leads = [Instrument.Vibes, Instrument.Vibes, Instrument.Keys, Instrument.Celesta, Pluck.Guitar];
    static readonly ITimbre[] Accompanists = [Instrument.Keys, Instrument.Keys, Pluck.Guitar];

    public static IEnumerable<List<Stroke>> Sections(Dice dice)
    {
        var move = dice.Pick(Keys);
        var tonic = Progressions.Tonic + move;
        var (verse, bridge) = TwoProgressions(dice, move);
        var (lead, chords) = (dice.Pick(Leads), dice.Pick(Accompanists));
        if (lead == chords)
            chords = Instrument.Keys == lead ? Pluck.Guitar : Instrument.Keys;

        var tune = Tune.Compose(verse, tonic, Tune.Motifs(dice), opening: dice.Range(69, 75));
        var answer = Tune.Compose(bridge, tonic, Tune.Motifs(dice), opening: dice.Range(67, 73));
        var comping = (Comping)dice.Range(0, 2);

        if (dice.Range(0, 2) == 0)
            yield return Band.Play(verse, null, new(null, chords, Comping.Broken, BassLine.Sparse, Drums: 1), dice);

        yield return Band.Play(verse, tune, new(lead, chords, comping, BassLine.Bossa, Drums: 2), dice);
        yield return Band.Play(verse, Tune.Ornamented(tune, verse, tonic, dice), new(lead, chords, dice.Pick(Livelier), dice.Pick(LivelierBass), Drums: 3), dice);

        // Now and then the bridge has no tune at all, and the ear rests on the chords.
        var bridgeLead = dice.Range(0, 3) == 0 ? null : dice.Pick(Leads);
        yield return Band.Play(bridge, answer, new(bridgeLead, chords, dice.Pick(Calmer), BassLine.TwoFeel, Drums: dice.Range(1, 4)), dice);

        yield return Band.Play(verse, Tune.Ornamented(tune, verse, tonic, dice), new(lead, chords, comping == Comping.Bossa ? Comping.Guitar : Comping.Bossa, BassLine.Bossa, Drums: 2), dice);
    }

    static readonly Comping[] Livelier = [Comping.Bossa, Comping.Guitar, Comping.Broken];
    static readonly BassLine[] LivelierBass = [BassLine.Bossa, BassLine.Walking];
    static readonly Comping[] Calmer = [Comping.Held, Comping.Broken, Comping.Bossa];

    static (Chord[] Verse, Chord[] Bridge) TwoProgressions(Dice dice, int move)
    {
        var verse = dice.Range(0, Progressions.All.Length);
        var bridge = (verse + dice.Range(1, Progressions.All.Length)) % Progressions.All.Length;
        return (Moved(Progressions.All[verse], move), Moved(Progressions.All[bridge], move));
    }

    static Chord[] Moved(Chord[] chords, int semitones) => [.. chords.Select(chord => chord.Moved(semitones))];
}

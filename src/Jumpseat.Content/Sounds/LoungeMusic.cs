namespace Jumpseat.Content;

/// <summary>
/// Slow bossa nova that does not come round again within an hour: song after song, each with a tune of its own over
/// progressions, a key and players chosen by a seeded dice, and recorded a few seconds at a time as it is heard.
/// </summary>
static class LoungeMusic
{
    /// <summary>Sets the music's loudness, about -19 dB below full scale on average, under the effects.</summary>
    const float Level = 3.6f;

    public static IEnumerable<float[]> Play(int seed) => Tape.Record(Sections(seed), Level);

    public static IEnumerable<List<Stroke>> Sections(int seed)
    {
        var dice = new Dice(seed);
        while (true)
        {
            foreach (var section in Song.Sections(dice))
                yield return section;
        }
    }
}

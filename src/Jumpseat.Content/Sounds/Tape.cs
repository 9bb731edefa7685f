namespace Jumpseat.Content;

/// <summary>
/// Records sections of the band as pieces of two bars each, so that only a few seconds are ever held. What rings on past
/// the end of a piece is carried into the next, so that the pieces follow each other without a seam.
/// </summary>
static class Tape
{
    public const int BarsInPiece = 2;

    /// <summary>Longer than the longest note and its release, with the room's last reflection.</summary>
    const float RingingSeconds = 4.5f;

    public static readonly int PieceLength = Track.SamplesIn(BarsInPiece * Band.BarSeconds);

    /// <summary>Above this, the rare moments when many notes strike together are eased down towards <see cref="Ceiling"/>.</summary>
    public const float Knee = 0.35f;

    /// <summary>The loudest the music can be, which leaves room for an effect and the engines above it.</summary>
    public const float Ceiling = 0.5f;

    public static IEnumerable<float[]> Record(IEnumerable<List<Stroke>> sections, float level)
    {
        // The same strips serve every piece, so that recording leaves little behind for the collector.
        var (room, dry) = (new Track(BarsInPiece * Band.BarSeconds + RingingSeconds), new Track(BarsInPiece * Band.BarSeconds + RingingSeconds));
        var carried = new float[room.Samples.Length - PieceLength];
        foreach (var strokes in sections)
        {
            var next = 0;
            for (var piece = 0; piece < Band.Bars / BarsInPiece; piece++)
            {
                var (start, end) = (piece * BarsInPiece * Band.BarSeconds, (piece + 1) * BarsInPiece * Band.BarSeconds);
                (room, dry) = (room.Clear(), dry.Clear());
                for (; next < strokes.Count && (strokes[next].At < end || piece == Band.Bars / BarsInPiece - 1); next++)
                {
                    var stroke = strokes[next];
                    (stroke.InRoom ? room : dry).Play(stroke.Timbre, stroke.Hertz, stroke.At - start, stroke.Hold, stroke.Gain);
                }

                var heard = room.InRoom().Mix(dry.Samples, 0, 1).Mix(carried, 0, 1).Samples;
                heard.AsSpan(PieceLength).CopyTo(carried);
                var samples = heard[..PieceLength];
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = Eased(samples[i] * level);
                yield return samples;
            }
        }
    }

    static float Eased(float sample)
    {
        var size = MathF.Abs(sample);
        return size <= Knee ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((size - Knee) / (Ceiling - Knee)), sample);
    }
}

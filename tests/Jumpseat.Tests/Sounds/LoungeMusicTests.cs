/*
 * Measures the background music as samples: its level, brightness, joins and variety. Three tests
 * share one rendering of ten minutes, while the test of variety reads the sections of strokes
 * before they become sound. Loudness does the measuring, and Fingerprint reduces a section to a
 * text that can be compared.
 */
namespace Jumpseat.Tests;

public class LoungeMusicTests
{
    /// <summary>The music's loudness on average, in dB under full scale.</summary>
    public const double ChosenLevel = -19;

    const int Hour = 3600;

    /// <summary>
    /// Rendered at first use and then shared, so a test must not write into the array. Slicing it
    /// with a range makes a copy.
    /// </summary>
    static readonly Lazy<float[]> TenMinutes = new(() => Render(seed: 1, seconds: 600));

    [Fact]
    public void Ten_minutes_of_music_sit_at_the_chosen_level_and_stay_well_under_full_scale()
    {
        var samples = TenMinutes.Value;

        // At -19 dB the average level is about 0.11 of full scale.
        Assert.InRange(Loudness.Decibels(Loudness.Rms(samples)), ChosenLevel - 1, ChosenLevel + 1);
        Assert.InRange(samples.Max(MathF.Abs), 0.3f, Tape.Ceiling);

        // The easing of the loudest moments must stay rare, or it would be heard as a squeeze.
        Assert.InRange(samples.Count(sample => MathF.Abs(sample) > Tape.Knee) / (double)samples.Length, 0, 0.01);
    }

    [Fact]
    public void The_music_is_bright_without_hiss()
    {
        var minute = TenMinutes.Value[..(60 * AudioClip.SampleRate)];

        // Both figures are relative to the whole minute: -20 dB would be a hundredth of its
        // energy, -40 dB a ten-thousandth.
        var (bright, top) = (Loudness.ShareAbove(3500, minute), Loudness.ShareAbove(14000, minute));
        Assert.True(bright is > -26 and < -12, $"{bright:F1} dB of the music lies above 3.5 kHz.");
        Assert.True(top < -40, $"{top:F1} dB of the music lies above 14 kHz, where it is heard as hiss.");
    }

    [Fact]
    public void Its_pieces_follow_each_other_without_a_seam()
    {
        const int Reach = 300;
        var samples = TenMinutes.Value;
        // The bound keeps the stretch after the join within the samples, so a join too near the
        // end is passed over.
        for (var join = Tape.PieceLength; join + Reach < samples.Length; join += Tape.PieceLength)
        {
            // The two stretches meet at the join without containing the step across it. That step
            // is thus judged by its neighbours and not by itself.
            var around = Loudness.LargestStep(samples.AsSpan(join - Reach, Reach)) + Loudness.LargestStep(samples.AsSpan(join, Reach));
            Assert.True(MathF.Abs(samples[join] - samples[join - 1]) <= around, $"The music jumps where its pieces join at {join / AudioClip.SampleRate} s.");
        }
    }

    [Fact]
    public void The_music_does_not_come_round_again_within_an_hour_and_each_seed_goes_its_own_way()
    {
        var sections = (int)Math.Ceiling(Hour / (Band.Bars * Band.BarSeconds));
        // Shared by both seeds, so that the same timbre gets the same number in either list.
        var timbres = new Dictionary<ITimbre, int>();
        var heard = LoungeMusic.Sections(seed: 1).Take(sections).Select(strokes => Fingerprint(strokes, timbres)).ToList();

        Assert.Equal(heard.Count, heard.Distinct().Count());
        Assert.NotEqual(heard[..3], LoungeMusic.Sections(seed: 2).Take(3).Select(strokes => Fingerprint(strokes, timbres)));
    }

    /// <summary>The notes and where they fall, without the touch of the player, which alone would make any two sections differ.</summary>
    static string Fingerprint(List<Stroke> strokes, Dictionary<ITimbre, int> timbres) => string.Join(' ', strokes.Select(stroke =>
    {
        var timbre = timbres.TryGetValue(stroke.Timbre, out var known) ? known : timbres[stroke.Timbre] = timbres.Count;
        var pitch = stroke.Timbre is Rattle ? 0 : MathF.Round(stroke.Hertz);
        // Times are rounded to half an eighth: a stroke at 1.02 eighths and one at 0.98 both
        // become 2. Small shifts in the playing therefore do not make two sections differ.
        return $"{timbre}:{pitch}:{MathF.Round(stroke.At / Band.Eighth * 2)}";
    }));

    /// <summary>
    /// Pieces are drawn one after another until Take has enough samples, and the last piece may be
    /// cut short.
    /// </summary>
    static float[] Render(int seed, int seconds) => [.. SoundBank.BackgroundMusic.Pieces(seed).SelectMany(piece => piece).Take(seconds * AudioClip.SampleRate)];
}

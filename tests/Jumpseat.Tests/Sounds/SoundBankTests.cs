/*
 * Renders the sound bank's finite clips and checks their peaks, their ends and, for the game's
 * effects, their loudness beside the music. Clips is gathered from the fields of SoundBank, so a
 * new field is tested without being listed here, whereas Effects is kept by hand. The theories
 * receive names and look the clip up again.
 */
namespace Jumpseat.Tests;

public class SoundBankTests
{
    /// <summary>The effects that the game plays, through its one source of effects.</summary>
    static readonly AudioClip[] Effects =
    [
        SoundBank.UiClick, SoundBank.Stack, SoundBank.CreditPayment, SoundBank.CargoDelivery, SoundBank.Boarding, SoundBank.Landing,
    ];

    /// <summary>
    /// A field may hold one clip or a collection of them. Endless clips are left out, as they could
    /// not be rendered whole, and two clips of the same name would make the dictionary throw.
    /// </summary>
    static readonly Dictionary<string, AudioClip> Clips = typeof(SoundBank).GetFields()
        .Select(field => field.GetValue(null))
        .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!])
        .Where(clip => !clip.IsEndless)
        .ToDictionary(clip => clip.Name);

    public static TheoryData<string> Names => [.. Clips.Keys];

    public static TheoryData<string> EffectNames => [.. Effects.Select(clip => clip.Name)];

    [Theory, MemberData(nameof(Names))]
    public void A_clip_is_audible_without_clipping_and_has_no_click_at_its_ends(string name)
    {
        var samples = Clips[name].Render();

        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.7f);
        // The hum is repeated, so its end must lead into its start. The other clips have to begin
        // and end near silence.
        if (Clips[name] == SoundBank.EngineHum)
            AssertJoinsSmoothly(samples);
        else
            Assert.All(samples[..3].Concat(samples[^40..]), sample => Assert.InRange(sample, -0.002f, 0.002f));
    }

    [Theory, MemberData(nameof(EffectNames))]
    public void An_effect_at_its_loudest_is_a_little_louder_than_the_music_on_average(string name)
    {
        var loudest = Loudness.Decibels(Loudness.LoudestRms(Clips[name].Render(), seconds: 0.1f));

        // With the music at -19 dB, the loudest tenth of a second has to lie between -18 and -10
        // dB.
        Assert.InRange(loudest - LoungeMusicTests.ChosenLevel, 1, 9);
    }

    static void AssertJoinsSmoothly(float[] samples)
    {
        const int Reach = 200;
        // Puts the end before the start, as the loop plays them. Step Reach - 1 is then the one
        // across the join, and it may not exceed the largest of the others.
        float[] seam = [.. samples[^Reach..], .. samples[..Reach]];
        var steps = seam.Zip(seam.Skip(1), (before, after) => MathF.Abs(after - before)).ToList();

        Assert.True(steps[Reach - 1] <= steps.Where((_, i) => i != Reach - 1).Max(), "The loop jumps where it joins.");
        // Silence at the end would make a smooth join too easy to pass.
        Assert.True(samples[^Reach..].Max(MathF.Abs) > 0.002f, "The loop falls silent before it joins.");
    }
}

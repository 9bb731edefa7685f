/*
 * Checks the mixer sample by sample, with short made-up clips whose values tell which part of the
 * clip is heard. One source sits in a small world that xUnit builds anew for each test, and Hear
 * pulls the next frames from the mixer. Mixing goes on from where the last call stopped, so the
 * number of frames asked for before a check is part of the test.
 */
using Jumpseat.Desktop;

namespace Jumpseat.Tests;

public sealed class MixerTests : IDisposable
{
    readonly Mixer mixer = new(seed: 1);
    readonly AudioSource source = new();
    readonly World world;

    public MixerTests()
    {
        world = new World(new WorldSetup([root => root.Child("Speaker").Add(source)], Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()), Seed: 1));
        // One step puts the source into the running world before anything is played.
        world.Step(0.02f);

        // The output rises from silence when the stream opens; the tests begin once it has.
        mixer.Mix(new Vector2[AudioClip.SampleRate / 10]);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, new[] { 0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f, 0.2f })]
    [InlineData(false, new[] { 0.1f, 0.2f, 0.3f, 0, 0, 0, 0, 0 })]
    public void A_clip_loops_without_a_gap_or_plays_once_and_begins_anew_when_played_again(bool loops, float[] expected)
    {
        (source.Clip, source.Loops) = (new AudioClip("Steps", () => [0.1f, 0.2f, 0.3f]), loops);
        source.Play();
        // Two blocks of four against a clip of three samples make the loop wrap both inside a
        // block and across the border between two.
        Assert.Equal(expected, Hear(4).Concat(Hear(4)).Select(frame => frame.X));

        source.Stop();
        // Lets what is left of the stopped sound fade out, so that it does not mix into the new
        // start.
        Hear(1000);
        source.Play();
        Assert.Equal(expected[..4], Hear(4).Select(frame => frame.X));
    }

    [Fact]
    public void A_hidden_source_fades_out_without_a_click()
    {
        PlaySteadyTone();
        Hear(10);
        source.Owner.Hide();

        var heard = Hear(1000);

        // The fade has to begin at the tone's full level, since a drop in the first frame would
        // itself be a click.
        Assert.Equal(0.5, heard[0].X, tolerance: 0.01);
        Assert.Equal(0, heard[^1].X);
        // Each frame may only be as loud as the one before or quieter by up to 0.01, so the fade
        // neither jumps nor swells.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First.X - pair.Second.X, 0, 0.01f));
    }

    [Fact]
    public void A_far_sound_on_the_right_is_quiet_and_leans_to_the_right()
    {
        (source.IsSpatial, source.Owner.Position) = (true, new Vector3(20, 0, 0));
        PlaySteadyTone();

        var frame = Hear(1)[0];

        // X is the left channel and Y the right; the tone is 0.5 at its source, so even the louder
        // side must have lost most of it to distance.
        Assert.InRange(frame.Y, 0.03f, 0.15f);
        Assert.True(frame.X < frame.Y);
    }

    [Fact]
    public void The_sound_rises_from_silence_and_a_pause_fades_it_out_holds_it_where_it_is_and_fades_it_back_in()
    {
        // A slow rise shows where in the clip the sound stands.
        (source.Clip, source.Loops) = (new AudioClip("Rise", () => [.. Enumerable.Range(0, 100_000).Select(i => 0.5f + i / 1_000_000f)]), false);
        source.Play();
        // A fresh mixer has not had the constructor's warm-up, so it shows the rise from silence
        // at its very start.
        var first = Hear(new Mixer(seed: 1), 2);

        var starting = Hear(5000);
        mixer.IsPaused = true;
        var pausing = Hear(5000);
        var paused = Hear(5000);
        mixer.IsPaused = false;
        var resuming = Hear(5000);

        Assert.InRange(first[1].X, 0, 0.001f);
        Assert.All(paused, frame => Assert.Equal(Vector2.Zero, frame));
        // The clip moves on during the start, the fade out and the resumed part, 3 x 5000 frames,
        // which gives 0.515. Had it also run through the pause, it would stand near 0.520 and miss
        // the tolerance.
        Assert.Equal(0.5f + 15_000 / 1_000_000f, resuming[^1].X, tolerance: 0.0001);
        // The parts are joined so that a jump at the border between two of them is caught too.
        float[] heard = [.. starting.Concat(pausing).Concat(paused).Concat(resuming).Select(frame => frame.X)];
        Assert.InRange(Loudness.LargestStep(heard), 0, 0.001f);
    }

    [Fact]
    public void An_effect_cut_by_the_next_fades_out_under_it_without_a_click()
    {
        source.Clip = SoundBank.CreditPayment;
        source.Play();
        var ringing = Hear(6000);
        source.Clip = SoundBank.UiClick;
        source.Play();
        var cut = Hear(6000);

        float[] heard = [.. ringing.Concat(cut).Select(frame => frame.X)];
        // The clips have steep steps of their own, so the limit is the steepest of those; a hard
        // cut from one to the other could exceed it.
        var ownSteps = MathF.Max(Loudness.LargestStep(SoundBank.CreditPayment.Render()), Loudness.LargestStep(SoundBank.UiClick.Render()));
        Assert.InRange(Loudness.LargestStep(heard), 0, ownSteps);
    }

    [Fact]
    public void An_endless_clip_plays_piece_after_piece_and_goes_a_new_way_at_each_start()
    {
        // Each piece is long enough for the sound to have risen from silence by the end of the first.
        static IEnumerable<float[]> Counting(int seed)
        {
            for (var piece = 0; ; piece++)
                yield return [.. Enumerable.Repeat((seed * 10 + piece) / 100f, 2000)];
        }

        source.Clip = new AudioClip("Counting", Counting);
        source.Play();
        Hear(2000);
        var (second, third) = (Hear(2000), Hear(2000));
        source.Play();
        var again = Hear(2000);

        // The first start gets seed 1, so its second piece is (1 * 10 + 1) / 100 = 0.11 and its
        // third 0.12. The second start gets seed 2 and opens with 0.20.
        Assert.All(second, frame => Assert.Equal(0.11f, frame.X, tolerance: 1e-6));
        Assert.All(third, frame => Assert.Equal(0.12f, frame.X, tolerance: 1e-6));
        // Only the last frame is checked, because the start of this block may still hold the
        // fading end of the earlier sound.
        Assert.Equal(0.2f, again[^1].X, tolerance: 1e-6);
    }

    [Fact]
    public void Sounds_that_meet_at_their_loudest_are_eased_under_full_scale_rather_than_cut_flat()
    {
        (source.Clip, source.Loops) = (new AudioClip("Too loud", () => [0.9f, 1.1f, 1.3f]), true);
        source.Play();
        // A multiple of the clip's three samples, so the next three frames begin at its quietest
        // one and the rising order below holds.
        Hear(3000);

        var heard = Hear(3).Select(frame => frame.X).ToList();

        Assert.All(heard, sample => Assert.InRange(sample, 0.85f, 0.9999f));
        Assert.True(heard[0] < heard[1] && heard[1] < heard[2], "Louder sounds are cut to the same level.");
    }

    void PlaySteadyTone()
    {
        (source.Clip, source.Loops) = (new AudioClip("Tone", () => [0.5f]), true);
        source.Play();
    }

    Vector2[] Hear(int frames) => Hear(mixer, frames);

    /// <summary>
    /// Follow comes first so that the mixer knows of the latest Play, Stop or Hide, and the wait
    /// makes sure the clip's samples are there to mix.
    /// </summary>
    static Vector2[] Hear(Mixer mixer, int frames)
    {
        mixer.Follow();
        mixer.ClipsReady.Wait();
        var heard = new Vector2[frames];
        mixer.Mix(heard);
        return heard;
    }
}

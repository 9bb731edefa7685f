using Jumpseat.Desktop;

namespace Jumpseat.Tests;

public sealed class MixerTests : IDisposable
{
    readonly Mixer mixer = new();
    readonly AudioSource source = new();
    readonly World world;

    public MixerTests()
    {
        world = new World(new WorldSetup([root => root.Child("Speaker").Add(source)], Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()), Seed: 1));
        world.Step(0.02f);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, new[] { 0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f, 0.2f })]
    [InlineData(false, new[] { 0.1f, 0.2f, 0.3f, 0, 0, 0, 0, 0 })]
    public void A_clip_loops_without_a_gap_or_plays_once_and_begins_anew_when_played_again(bool loops, float[] expected)
    {
        (source.Clip, source.Loops) = (new AudioClip("Steps", () => [0.1f, 0.2f, 0.3f]), loops);
        source.Play();
        Assert.Equal(expected, Hear(4).Concat(Hear(4)).Select(frame => frame.X));

        source.Stop();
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

        Assert.Equal(1, heard[0].X, tolerance: 0.01);
        Assert.Equal(0, heard[^1].X);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First.X - pair.Second.X, 0, 0.01f));
    }

    [Fact]
    public void A_far_sound_on_the_right_is_quiet_and_leans_to_the_right()
    {
        (source.IsSpatial, source.Owner.Position) = (true, new Vector3(20, 0, 0));
        PlaySteadyTone();

        var frame = Hear(1)[0];

        Assert.InRange(frame.Y, 0.05f, 0.3f);
        Assert.True(frame.X < frame.Y);
    }

    void PlaySteadyTone()
    {
        (source.Clip, source.Loops) = (new AudioClip("Tone", () => [1]), true);
        source.Play();
    }

    Vector2[] Hear(int frames)
    {
        mixer.Follow();
        mixer.ClipsReady.Wait();
        var heard = new Vector2[frames];
        mixer.Mix(heard);
        return heard;
    }
}

/*
 * Runs a whole game beside a mixer and measures what comes out while the music plays, after its
 * switch is clicked off and after it is clicked on again. The mixer is driven by hand through
 * Listen, so no sound device is needed.
 */
using Jumpseat.Desktop;

namespace Jumpseat.Tests;

public sealed class GameSoundTests
{
    [Fact]
    public void The_game_plays_its_music_at_the_chosen_level_and_its_switch_silences_it_and_brings_a_new_song()
    {
        using var game = TestGame.Start();
        var (mixer, settings) = (new Mixer(seed: 1), game.Find<Settings>());
        var first = Listen(mixer, seconds: 3);

        game.Player.Press(settings.settingsButton);
        game.Player.Click(settings.musicSlider.Owner.Parent!);
        var switchedOff = Listen(mixer, seconds: 1);
        game.Player.Click(settings.musicSlider.Owner.Parent!);
        var again = Listen(mixer, seconds: 3);

        Assert.InRange(Loudness.Decibels(Loudness.Rms(first)), LoungeMusicTests.ChosenLevel - 6, LoungeMusicTests.ChosenLevel + 3);
        // Only the second half must be silent, which leaves the music half a second to fade out.
        Assert.All(switchedOff[(switchedOff.Length / 2)..], sample => Assert.Equal(0, sample));
        Assert.InRange(Loudness.Decibels(Loudness.Rms(again)), LoungeMusicTests.ChosenLevel - 6, LoungeMusicTests.ChosenLevel + 3);
        Assert.NotEqual(first[^1000..], again[^1000..]);
    }

    /// <summary>What the speakers would play, in the blocks in which a sound device asks for it.</summary>
    static float[] Listen(Mixer mixer, float seconds)
    {
        // Blocks are mixed whole, so the result can run past the asked time by up to 440 samples;
        // only the left channel is kept.
        var (heard, block) = (new List<float>(), new Vector2[441]);
        while (heard.Count < seconds * AudioClip.SampleRate)
        {
            mixer.Follow();
            // Waiting here keeps a clip that is still being rendered from being heard as silence.
            mixer.ClipsReady.Wait();
            mixer.Mix(block);
            heard.AddRange(block.Select(frame => frame.X));
        }

        return [.. heard];
    }
}

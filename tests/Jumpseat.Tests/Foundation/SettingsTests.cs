/*
 * Works the settings panel through the simulated player and checks what reaches the sound,
 * haptics, look speed, joystick and display. Choices are made once, then AssertChanged runs on the
 * live game and again after a restart, so the second pass can only succeed from what was stored.
 * The other tests start from prepared or empty preferences to pin down how missing and
 * out-of-range values are read.
 */
namespace Jumpseat.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Settings_take_effect_at_once_and_survive_a_restart()
    {
        using var game = TestGame.Start();
        var settings = game.Find<Settings>();
        Assert.True(SoundManager.Instance.musicSource.IsOn);

        game.Player.Press(settings.settingsButton);
        foreach (var slider in (Slider[])[settings.musicSlider, settings.effectsSlider, settings.vibrationSlider, settings.joystickSlider])
            game.Player.Click(slider.Owner.Parent!);

        // A click a fifth of the way across must give the 2.08 that AssertChanged expects.
        game.Player.Click(settings.rotationSlider.Owner, across: 0.2f);
        game.Player.Press(settings.graphicsDropdown.Opener);
        game.Player.Press("High");
        game.Player.Press(Key.Escape);
        AssertChanged(game);

        game.Restart();

        AssertChanged(game);
        // The joystick canvas is still at alpha 0 here, and the player must be able to walk
        // without the keyboard all the same.
        game.Player.UsesKeyboard = false;
        game.Player.WalkTo(CabinPlan.PlayerStart + Vector3.UnitZ);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(0.05f)]
    public void A_look_speed_out_of_range_gives_the_default_and_is_left_in_the_store(float stored)
    {
        using var game = TestGame.Start(saved => saved.SetFloat("RotationSpeed", stored));

        Assert.Equal("速度: 5.00", game.Find<Settings>().rotationValueText.Text);
        // The fallback applies to reading only: 12 is shown as 5.00, while the store still holds
        // 12.
        Assert.Equal(stored, Preferences.GetFloat("RotationSpeed"));
    }

    [Fact]
    public void Effects_and_haptics_are_silent_until_the_panel_has_made_their_switches_and_never_play_for_others()
    {
        using var game = TestGame.StartNew();
        Assert.All((string[])["isJoystickOpen", "isVibrationOpen", "isMusicOpen", "isSoundEffectsOpen"], key => Assert.Equal(1, Preferences.GetInt(key)));
        Assert.False(Preferences.Has("RotationSpeed"));

        var (effects, haptics) = (SoundManager.Instance.effectsSource, new List<HapticPreset>());
        HapticManager.Played.Add(haptics.Add);
        Vibrations.Soft(true);
        Vibrations.Soft(false);
        // Two calls, one impact: the argument decides whether a vibration is felt.
        Assert.Equal([HapticPreset.LightImpact], haptics);

        // A new game has stored 1 for both keys, so deleting them shows that a missing key counts
        // as off.
        Preferences.Delete("isSoundEffectsOpen");
        Preferences.Delete("isVibrationOpen");
        var starts = effects.Starts;
        UiSound.Click();
        Vibrations.Soft(false);
        Assert.Equal((starts, 1), (effects.Starts, haptics.Count));
    }

    static void AssertChanged(TestGame game)
    {
        var (settings, sound) = (game.Find<Settings>(), SoundManager.Instance);
        // Counted before the click and the vibration, so that the comparison below asks for no new
        // start.
        var (effects, haptics) = (sound.effectsSource.Starts, 0);
        HapticManager.Played.Add(_ => haptics++);
        UiSound.Click();
        Vibrations.Soft(false);

        Assert.False(settings.settingsObjects.IsShown);
        Assert.Equal((false, effects, 0), (sound.musicSource.IsOn, sound.effectsSource.Starts, haptics));
        Assert.Equal((0, 0), (settings.musicSlider.Value, settings.joystickCanvas!.Alpha));
        Assert.Equal(2.08, SimulationPlayer.Instance.firstPersonController.RotationSpeed, 0.01);
        Assert.Equal(2, Display.Quality);
    }
}

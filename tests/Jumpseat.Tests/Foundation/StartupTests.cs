/*
 * Checks what a launch or a scene reload leaves in place: the length of the title, the singletons
 * and their references, and saved numbers out of range. Each test starts its own game, disturbs
 * it, and then reads the clock, the managers or the log.
 */
namespace Jumpseat.Tests;

public sealed class StartupTests
{
    [Fact]
    public void The_title_stays_long_on_the_first_launch_only()
    {
        using var game = TestGame.StartNew();
        Assert.Equal(7.5, Clock.Now, 0.2);

        game.Kill();

        // The clock begins anew with the second launch, so this is the whole wait and not a
        // difference.
        Assert.Equal(1.5, Clock.Now, 0.2);
    }

    [Fact]
    public void After_a_reload_the_kept_managers_reach_the_new_scene()
    {
        using var game = TestGame.Start();
        var (sound, money) = (SoundManager.Instance, MoneyManager.Instance);

        Scenes.Load(1);
        game.Run(2);

        game.ExpectError("Multiple singletons found for script");
        Assert.Same(sound, Assert.Single(game.All<SoundManager>()));
        // Here the scene's new manager takes over as Instance, whereas the sound manager stays the
        // same object.
        Assert.Same(game.Find<MoneyManager>(), MoneyManager.Instance);
        Assert.NotSame(money, MoneyManager.Instance);
        Assert.NotEmpty(sound.sounds3D);
        // A kept manager that still held the old scene's sources would fail here.
        Assert.All(sound.sounds3D, source => Assert.True(source.Exists()));
        Assert.True(SimulationGameComponents.Instance.rvUIManager.Exists());
    }

    [Theory]
    [InlineData("StarLevel", 9999)]
    [InlineData("StarLevel", -3)]
    [InlineData("CurrentTutorialIndex", -1)]
    public void A_saved_number_out_of_range_is_logged_and_the_game_goes_on(string key, int value)
    {
        using var game = TestGame.Start(saved => saved.SetInt(key, value));

        StarManager.Instance.IncreaseExp(1);
        game.Run(1);

        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(key));
    }
}

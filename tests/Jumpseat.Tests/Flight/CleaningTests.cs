/*
 * Checks that cleaning a spot can be interrupted and taken up again, that it pays once, and that a
 * dirty spot stays visible. The tests share StartWithDirt, which yields a game with exactly one
 * dirty spot, and then hold, release or look away while they watch the spot's progress.
 */
namespace Jumpseat.Tests;

public sealed class CleaningTests
{
    [Fact]
    public void A_broken_hold_keeps_its_progress_and_the_spot_pays_once()
    {
        using var game = StartWithDirt(out var spot);
        var money = MoneyManager.Instance.money;

        game.Player.Use(spot, until: () => spot.cleaningProgress >= 0.6f);
        game.Run(1);
        // The spot fades as it is cleaned: progress 0.6 leaves an alpha of 0.4. The tolerance
        // covers the part of a frame by which the hold overshoots.
        Assert.Equal(0.4f, spot.meshRenderers[0].Material.Color.A, 0.03f);

        var resumed = Clock.Now;
        game.Player.Clean(spot);
        // Only the remaining 0.4 of the progress is left to do, so a hold that began again from
        // zero would take too long.
        Assert.Equal(0.8f, Clock.Now - resumed, 0.2f);
        Assert.Equal(money + 1, MoneyManager.Instance.money);

        game.Restart();
        game.Run(2.5f);
        Assert.True(TrashManager.Instance.IsAllGarbageCleaned());
    }

    [Fact]
    public void A_spot_let_go_in_the_frame_that_its_progress_rounds_up_to_1_can_still_be_cleaned()
    {
        using var game = StartWithDirt(out var spot);
        // Sets up full progress on a spot that is still dirty, a state in which a further hold
        // must finish the job.
        spot.cleaningProgress = 1;

        game.Player.Clean(spot);

        Assert.False(spot.IsDirty);
    }

    [Fact]
    public void A_spot_that_was_left_by_looking_away_can_be_taken_up_again()
    {
        using var game = StartWithDirt(out var spot);
        game.Player.AimAt(spot);
        game.Player.Tap(spot.Owner);
        game.Player.LookAt(spot.Owner.Position + Vector3.UnitY * 3);
        game.Run(3);
        Assert.InRange(spot.cleaningProgress, 0.01f, 0.5f);

        game.Player.AimAt(spot);

        Assert.True(spot.outlinable.Enabled);
    }

    [Fact]
    public void A_dirty_spot_always_shows_something()
    {
        using var game = StartWithDirt(out var spot);

        for (var flight = 0; flight < 200; flight++)
        {
            // The cycle repeats 200 times so that a choice of pieces that now and then comes out
            // empty would be caught.
            spot.Cleaned();
            spot.OpenDirt();
            Assert.Contains(spot.meshRenderers, piece => piece.Owner.IsActive);
        }
    }

    static TestGame StartWithDirt(out Dirt spot)
    {
        var game = TestGame.Start(saved => saved.SetInt("1IsGarbageCleaned", 0));
        game.Run(2.5f);
        // Single also fails when there are several dirty spots, so the tests know which one they
        // work on.
        spot = Assert.Single(TrashManager.Instance.garbages, dirt => dirt.IsDirty);
        return game;
    }
}

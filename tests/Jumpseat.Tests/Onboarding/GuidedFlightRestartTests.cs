/*
 * Kills the game during the guided flight and demands that the same TestGame can still be played
 * to the last step. One test crashes it once at each step, another at moments drawn from a seeded
 * dice, and a third starts from prepared saved data to check the stock. SurvivesUntil turns a
 * deadline on the game clock into a crash point.
 */
namespace Jumpseat.Tests;

public sealed class GuidedFlightRestartTests
{
    [Fact]
    public void The_guided_flight_goes_on_after_a_crash_at_every_step()
    {
        using var game = TestGame.StartNew();

        for (var step = 0; step < GuidedChores.StepCount; step++)
        {
            game.Player.FollowGuidance(untilStep: step);
            game.Player.Wait(2);
            var reached = game.Player.StepNumber;

            game.Kill();

            // A restart may cost up to two steps or gain one: from step 7, anything from 5 to 8
            // passes.
            Assert.InRange(game.Player.StepNumber, reached - 2, reached + 1);
        }

        game.Player.FollowGuidance();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_guided_flight_goes_on_after_crashes_at_any_moment(int seed)
    {
        using var game = TestGame.StartNew(seed);
        var dice = new Dice(seed);
        // Each round draws a new deadline 2 to 22 seconds ahead of the current clock, and progress
        // carries over from crash to crash. The flight must be finished by the 80th crash.
        for (var crashes = 0; !SurvivesUntil(game, Clock.Now + dice.Between(2, 22)); crashes++)
        {
            Assert.True(crashes < 80, $"No way on from step {game.Player.StepNumber}.");
            game.Kill();
        }
    }

    [Fact]
    public void The_spare_trays_keep_their_stock_through_a_restart_during_the_pillow_lessons()
    {
        using var game = TestGame.Start(saved =>
        {
            saved.SetInt(OnboardingManager.SaveKey, GuidedChores.StepCount - 1);
            SavedStock.Shelve(saved, "Tray 2", DeliveryItemType.ItemTypes.Sandwich, 5);
        });

        Assert.Equal(5, game.Player.Shelved(DeliveryItemType.ItemTypes.Sandwich));
    }

    /// <returns>Whether the last step was completed before the time ran out.</returns>
    static bool SurvivesUntil(TestGame game, float crashTime)
    {
        game.Stepped += Crash;
        try
        {
            game.Player.FollowGuidance();
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
        finally
        {
            // Without this, an expired deadline would go on throwing in the next round.
            game.Stepped -= Crash;
        }

        // Runs after a game step, inside FollowGuidance; the exception is what breaks that call
        // off midway.
        void Crash()
        {
            if (Clock.Now > crashTime)
                throw new TimeoutException();
        }
    }
}

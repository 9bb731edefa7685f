/*
 * Plays whole flights with an automatic player and checks that the economy lets a career advance,
 * recover from ruin and carry on from odd situations. Each test starts a game from a chosen save,
 * wraps its player in a Career through CareerIn and calls Fly once per flight. Results are read
 * from the game's shared manager instances, so they are only valid while that game runs.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public sealed class CareerTests
{
    const int PillowShelfStep = 22;

    /// <summary>
    /// Read afresh at each use, since the score changes with every flight.
    /// </summary>
    static float Satisfaction => PleasureManager.Instance.GetCurrentScore();

    [Fact]
    public void Good_play_from_a_new_game_places_a_first_seat_within_three_flights()
    {
        using var game = TestGame.StartNew();
        var (career, seats) = (CareerIn(game), SeatManager.Instance.seats.Count);

        for (var flight = 0; flight < 3; flight++)
            career.Fly();

        Assert.True(SeatManager.Instance.seats.Count > seats);
        Assert.True(OnboardingManager.Instance.allTutorialsFinished);
    }

    [Theory]
    [InlineData(1, GuidedChores.StepCount)]
    [InlineData(2, PillowShelfStep)]
    [InlineData(12, GuidedChores.StepCount)]
    public void A_ruined_player_works_back_up(int level, int step)
    {
        using var game = TestGame.Start(saved =>
        {
            saved.SetFloat("Money", 0);
            saved.SetInt("Energy", 0);
            saved.SetFloat("PleasureScore", 1);
            saved.SetInt("StarLevel", level);
            // Experience is stored as a running total, so level 12 needs the sum of the first 11
            // levels and level 1 needs 0.
            saved.SetInt("StarLevelExp", Progression.Levels.Take(level - 1).Sum(passed => passed.exp));
            saved.SetInt(OnboardingManager.SaveKey, step);
            saved.SetInt(GeneralManager.LandingsKey, 1);
        });
        var career = CareerIn(game);

        // Both goals must hold at the same time: good satisfaction does not end the loop while
        // chores are left, nor the other way round.
        while (Satisfaction < 7 || game.Player.StepNumber < GuidedChores.StepCount)
        {
            // Bounds the loop, so that a player who is stuck fails the test instead of flying
            // forever. The count begins at the one landing in the save.
            Assert.True(GeneralManager.Instance.Landings <= 12, $"Still at satisfaction {Satisfaction} and step {game.Player.StepNumber}.");
            career.Fly();
        }

        Assert.True(game.Ware(ItemTypes.Sandwich).unitSalePrice > game.Ware(ItemTypes.Sandwich).unitPurchasePrice);
    }

    [Fact]
    public void The_career_goes_on_from_whatever_it_finds()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedGames.Wealthy(saved);
            SavedStock.Full(saved);
            SavedStock.Deliver(saved, ItemTypes.Sandwich);
        });
        var (player, career) = (game.Player, CareerIn(game));
        // Each action leaves the game halfway through something: a box in the hands, a shelf
        // lifted with the inventory open, the cart out in flight, or the game killed while a
        // product is held. They run in this order on one game, so each starts from what the last
        // flight left.
        Action[] interruptions =
        [
            () => { player.Take(player.LooseBoxes[0]); player.AddToCart(game.Ware(ItemTypes.Wine)); },
            () => { player.FlyUntil(GameState.PreInFlight); player.Take(player.ShelfFor(ItemTypes.Water)); player.OpenInventory(); },
            () => { player.FlyUntil(GameState.InFlight); player.StandUp(); player.LoadCart(); player.TakeCart(); },
            () => { player.FlyUntil(GameState.PreLanding); player.TakeProduct(ItemTypes.Wine); game.Kill(); },
        ];
        player.Wait(3);

        foreach (var interrupt in interruptions)
        {
            var landings = GeneralManager.Instance.Landings;
            interrupt();
            career.Fly();
            // The count was taken before the interruption, so a flight that it had begun must be
            // finished by Fly and not followed by a second one.
            Assert.Equal(landings + 1, GeneralManager.Instance.Landings);
        }
    }

    /// <summary>A career without money bags, in which a failed chore fails the test.</summary>
    static Career CareerIn(TestGame game)
    {
        var career = new Career(game.Player) { BagsPerFlight = 0 };
        // A mishap is only reported through this event, so without the handler a failed chore
        // could go unnoticed.
        career.Stumbled += mishap => Assert.Fail(mishap.ToString());
        game.FrameSeconds = 1 / 30f;
        return career;
    }
}

namespace Jumpseat.Tests;

public sealed class KillTests
{
    /// <summary>More than the steps of the disk's work on a placed seat: the journal, three files and their folder.</summary>
    const int MostSteps = 24;

    /// <summary>Every step of the disk's work on a placed seat, ended by a power cut, which forgets what was not synced, or by a kill.</summary>
    public static TheoryData<int, bool> Steps()
    {
        var steps = new TheoryData<int, bool>();
        for (var step = 0; step < MostSteps; step++)
        {
            steps.Add(step, true);
            steps.Add(step, false);
        }

        return steps;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(20)]
    public void A_kill_as_a_seat_is_placed_keeps_the_seat_and_its_stars_or_neither(int frames)
    {
        using var game = TestGame.Start(saved => SavedFurniture.Stow(("EconomySeat", 1)));
        var (stars, seats) = PlaceASeat(game);
        game.Run(frames * game.FrameSeconds);

        game.Kill();

        AssertSeatAndStarsOrNeither(game, stars, seats);
    }

    /// <param name="forgets">Whether the power is cut, or the game is killed with all that it told the disk kept.</param>
    [Theory]
    [MemberData(nameof(Steps))]
    public void A_seat_saved_on_the_disk_thread_comes_back_with_its_stars_or_neither_whatever_step_is_cut_short(int step, bool forgets)
    {
        var disk = new PowerCutDisk();
        using var game = TestGame.Start(saved => SavedFurniture.Stow(("EconomySeat", 1)), disk: disk, writesInBackground: true);
        game.Player.TakeOutSeat(0);
        game.Player.CarryTo(game.Player.FreePlaces[0]);
        Preferences.Flush();
        game.Step();
        game.World.Files.AwaitDisk();

        disk.CutAfter(step);
        var (stars, seats) = PlaceASeat(game);

        // The frames go on while the disk's thread works, and hand it nothing new until it is done; a slow disk may not
        // come to the step until it is waited for.
        game.Run(2);
        game.World.Files.AwaitDisk();

        // What the frames saved while the disk was still busy waits for the next frame's end to be handed over.
        game.Step();
        game.World.Files.AwaitDisk();
        var isCut = disk.IsCut;
        game.Kill(whileClosed: () =>
        {
            if (forgets)
            {
                disk.Cut();
                disk.Restore();
            }
            else
            {
                disk.Reconnect();
            }
        });

        AssertSeatAndStarsOrNeither(game, stars, seats);
        if (!isCut)
            Assert.Equal(seats + 1, SeatManager.Instance.seats.Count);
    }

    /// <returns>The stars and seats before the press.</returns>
    static (int Stars, int Seats) PlaceASeat(TestGame game)
    {
        var (player, before) = (game.Player, (StarManager.Instance.exp, SeatManager.Instance.seats.Count));
        if (player.Placer.currentObject == null)
        {
            player.TakeOutSeat(0);
            player.CarryTo(player.FreePlaces[0]);
        }

        player.Press(player.Placer.placeButton);
        return before;
    }

    static void AssertSeatAndStarsOrNeither(TestGame game, int stars, int seats)
    {
        var placed = SeatManager.Instance.seats.Count - seats;
        var stowed = game.Player.Inventory.inventoryUIsFilled.Sum(slot => slot.quantity);
        Assert.Equal((1, stars + placed), (placed + stowed, StarManager.Instance.exp));
    }
}

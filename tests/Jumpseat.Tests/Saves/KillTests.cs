namespace Jumpseat.Tests;

public sealed class KillTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(20)]
    public void A_kill_as_a_seat_is_placed_keeps_the_seat_and_its_stars_or_neither(int frames)
    {
        using var game = TestGame.Start(saved => SavedFurniture.Stow(("EconomySeat", 1)));
        var (player, stars, seats) = (game.Player, StarManager.Instance.exp, SeatManager.Instance.seats.Count);
        player.TakeOutSeat(0);
        player.CarryTo(player.FreePlaces[0]);
        player.Press(player.Placer.placeButton);
        game.Run(frames * game.FrameSeconds);

        game.Kill();

        var placed = SeatManager.Instance.seats.Count - seats;
        var stowed = player.Inventory.inventoryUIsFilled.Sum(slot => slot.quantity);
        Assert.Equal((1, stars + placed), (placed + stowed, StarManager.Instance.exp));
    }
}

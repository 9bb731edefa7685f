/*
 * Checks that the outline on a thing and the effect of a press agree, and that a press without
 * effect shows a notice with the reason. Each case saves a state in which the press must fail,
 * boots it, aims at the thing, reads its outline, presses and waits for the notice. The first
 * theory varies what is held, the second the phase of the flight. The last test also follows one
 * passenger from a refused press to one that works.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class PromptTests
{
    const string SignShelf = "This shelf takes what its sign shows.";
    const string HandsFull = "Your hands are full.";

    [Theory]
    [InlineData("sandwiches", "Pillow shelf", SignShelf)]
    [InlineData("sandwiches", "Coffee shelf", SignShelf)]
    [InlineData("sandwiches", "Wine shelf", SignShelf)]
    [InlineData("sandwiches", "Earphones shelf", SignShelf)]
    [InlineData("pillows", "Pillow shelf", "There is no room left here.")]
    [InlineData("a pillow", "Coffee shelf", SignShelf)]
    [InlineData("a pillow", "Tray 1", HandsFull)]
    [InlineData("a pillow", "the box", HandsFull)]
    [InlineData("a tray", "the box", HandsFull)]
    [InlineData("a tray", "the bin", "Trays are kept, not thrown away.")]
    [InlineData("nothing", "the bin", "Nothing in your hands to throw away.")]
    [InlineData("a tray", "the cart", HandsFull)]
    public void Where_a_press_can_do_nothing_nothing_is_offered_and_a_press_says_why(string held, string target, string notice)
    {
        // The saved state has to make the wanted reason the one that applies. For "pillows" the
        // delivered box holds pillows and the shelf is stocked without a given count, so that it
        // has no room; otherwise two pillows lie there, so that one can be taken.
        using var game = TestGame.Start(saved =>
        {
            SavedGames.Wealthy(saved);
            SavedStock.Deliver(saved, held == "pillows" ? ItemTypes.Pillow : ItemTypes.Sandwich);
            SavedStock.Shelve(saved, "Pillow shelf", ItemTypes.Pillow, held == "pillows" ? null : 2);
            // Before the flight is under way the cart refuses for another reason, as the next
            // theory shows, so the full hands would not be what is reported.
            if (target == "the cart")
                saved.SetInt(GeneralManager.StateKey, (int)GameState.InFlight);
        });
        var player = game.Player;
        Take(game, held);
        var thing = Target(game, target);
        // A tuple compares part by part, so the later check catches a change in box, tray or
        // product alike.
        var holding = (player.Hands.playersCurrentBoxInHand, player.Hands.playersCurrentTrayInHand, player.Hands.playersCurrentProductInHand);

        player.AimAt(thing);
        Assert.False(thing.outlinable.Enabled);
        Assert.False(ActionButton.outline.IsShown);
        player.Interact();

        player.WaitUntil(() => game.Shows(notice), 1);
        // The notice may show before a wrongly started action has had its effect, so the hands are
        // compared only after a further wait.
        player.Wait(1);
        Assert.Equal(holding, (player.Hands.playersCurrentBoxInHand, player.Hands.playersCurrentTrayInHand, player.Hands.playersCurrentProductInHand));
        // The count in a box's data and its list of items are kept separately; a press that
        // changed just one of them would show here.
        Assert.All(game.All<ProductBox>(), box => Assert.Equal(box.box.data!.itemCount, box.items.Count));
    }

    [Theory]
    [InlineData(GameState.InFlight, "the door", "The door stays shut in the air.")]
    [InlineData(GameState.InFlight, "the phone", "There is nothing to announce now.")]
    [InlineData(GameState.InFlight, "the jump seat", "The jump seat is for take-off and landing.")]
    [InlineData(GameState.InFlight, "a seat", "Furniture is taken back only at the gate.")]
    [InlineData(GameState.PreInFlight, "the jump seat", "Close the cabin door first.")]
    [InlineData(GameState.PreInFlight, "the cart", "The cart goes out once the flight is under way.")]
    [InlineData(GameState.PreLanding, "the cart", "The cart stays put away for the landing.")]
    public void What_the_phase_does_not_allow_offers_nothing_and_a_press_says_why(GameState phase, string target, string notice)
    {
        using var game = Flights.Resume(phase, saved: saved =>
        {
            SavedGames.Wealthy(saved);
            SavedFurniture.Seats(saved, 7);
            saved.SetInt(PlaneDoor.PositionKey, 2);
        });
        // The last arm takes any other text, not just "a seat", so a misspelt target would quietly
        // test a piece of furniture.
        InteractableObject thing = target switch
        {
            "the door" => game.Find<PlaneDoor>(),
            "the phone" => game.Find<Phone>(),
            "the jump seat" => game.Find<HostesSeat>(),
            "the cart" => game.Player.Cart,
            _ => game.Find<TakeInventoryFurnitures>(seat => seat.IsRunning),
        };

        game.Player.AimAt(thing);
        Assert.False(thing.outlinable.Enabled);
        game.Player.Interact();

        game.Player.WaitUntil(() => game.Shows(notice), 1);
        Assert.Equal(phase, Flights.Phase);
    }

    [Fact]
    public void A_passenger_is_outlined_only_while_a_press_would_do_something_for_them()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedStock.Full(saved);
            SavedFlight.Cruising(saved, passengers: 2);
        });
        // Only the first passenger gets a request, so the second stands for those who need
        // nothing.
        var (player, passengers) = (game.Player, game.AskFor());
        passengers[0].SetNewOtherRequest(game.Ware(ItemTypes.Pillow));

        // The hands are still empty here, so even the passenger who wants a pillow must stay
        // without an outline.
        foreach (var (passenger, notice) in new[] { (passengers[0], "Bring what their bubble shows."), (passengers[1], "This passenger needs nothing now.") })
        {
            player.AimAt(passenger);
            Assert.False(passenger.outlinable.Enabled);
            player.Interact();
            player.WaitUntil(() => game.Shows(notice), 1);
        }

        // With the pillow in hand the same passenger becomes a valid target, and the press must
        // lead on to the card payment.
        player.TakeProduct(ItemTypes.Pillow);
        player.AimAt(passengers[0]);
        Assert.True(passengers[0].outlinable.Enabled);
        player.Interact();
        player.WaitUntil(() => CreditCardPayment.Instance.IsScreenOpen(), 2);
    }

    /// <summary>
    /// Looked up at each use, because every case boots a new game and a stored button could belong
    /// to an earlier one.
    /// </summary>
    static InteractButton ActionButton => SimulationSceneComponents.Instance.uiComponents.interactButton;

    static void Take(TestGame game, string held)
    {
        var player = game.Player;
        // "nothing" matches no case and so leaves the hands empty, as would a misspelt name.
        switch (held)
        {
            case "sandwiches" or "pillows": player.Take(player.LooseBoxes.Single()); break;
            case "a pillow": player.TakeProduct(ItemTypes.Pillow); break;
            case "a tray": player.Take(ShelfSave.Instance.shelfEntries[0]); break;
        }
    }

    /// <summary>
    /// Shelves and trays are both found by the name of their owner, so the texts in the test data
    /// must match the names in the scene.
    /// </summary>
    static InteractableObject Target(TestGame game, string target) => target switch
    {
        "the box" => game.Player.LooseBoxes.Single().Owner.Get<TakeProductBox>(),
        "the bin" => game.Find<TakeTrash>(),
        "the cart" => game.Player.Cart,
        _ => game.Find<ShelfEntry>(shelf => shelf.Owner.Name == target),
    };
}

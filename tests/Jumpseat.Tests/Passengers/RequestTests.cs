/*
 * Checks how passengers' requests are restored, shown, run out and are fulfilled in flight.
 * InFlight writes a saved game in which Zoe wants a pillow and a sandwich and Ben wants water, and
 * resumes it. The tests then act through the simulated player or the spawner, and read the result
 * from the request components, bubbles, score and preferences. The singletons they read belong to
 * the running game, so the game has to be resumed first.
 */
namespace Jumpseat.Tests;

public class RequestTests
{
    [Fact]
    public void Restored_passengers_get_their_own_requests_back()
    {
        using var game = InFlight(patienceUsed: 0.5f);
        var (zoe, ben) = (Aboard.RequestsOf("Zoe"), Aboard.RequestsOf("Ben"));

        Assert.Equal(("Pillow", "Sandwich", true), (zoe.otherRequest?.Name, zoe.foodRequest?.Name, zoe.passengerCanvas.BubbleRequestIsOpen()));
        Assert.Equal((null, "Water", false), (ben.otherRequest?.Name, ben.foodRequest?.Name, ben.passengerCanvas.BubbleRequestIsOpen()));
        // The fill must go on from the saved 0.5 instead of starting at 0. The margin up to 0.53
        // allows for patience used while the game comes up.
        Assert.InRange(zoe.passengerCanvas.fillImage.Fill, 0.5f, 0.53f);
    }

    [Fact]
    public void A_request_that_runs_out_costs_satisfaction_once()
    {
        // With 5% of her patience left, Zoe's request runs out within the ten seconds below.
        using var game = InFlight(patienceUsed: 0.95f);

        game.Player.Wait(10);

        Assert.Null(Aboard.RequestsOf("Zoe").otherRequest);
        Assert.Equal(6.7f, PleasureManager.Instance.GetCurrentScore(), 0.001);
        // The saved copy has to go too, or the expired request would return on the next resume.
        Assert.Equal((0, false), (Preferences.GetFloat("ZoefillAmount"), Preferences.Has("ZoeOtherRequest")));
    }

    /// <summary>
    /// The offsets are along Z from the passenger: at -1 the food shows, while -2.1 is too far away
    /// and 0, level with the passenger, is already too late.
    /// </summary>
    [Theory]
    [InlineData(-2.1f, false)]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void Food_shows_just_ahead_of_the_cart_and_patience_rests_meanwhile(float cartFromPassenger, bool showsFood)
    {
        using var game = InFlight(patienceUsed: 0.5f);
        var (spawner, bubble) = (PassengerSpawner.Instance, Aboard.RequestsOf("Zoe").passengerCanvas);
        var used = bubble.fillImage.Fill;

        spawner.CloseAllOtherRequestTempor();
        spawner.OpenPassengerFoodRequest(bubble.Owner.Position.Z + cartFromPassenger);
        game.Run(3);
        // One bubble serves both kinds of request, so that it is open proves nothing without the
        // sprite.
        Assert.Equal(showsFood, bubble.BubbleRequestIsOpen() && bubble.requestImage.Sprite == GeneralManager.Instance.requestSprites[DeliveryItemType.ItemTypes.Sandwich]);

        spawner.CloseAllPassengerFoodRequest(false);
        // The fill is compared exactly, so three seconds of food display may not use up any
        // patience.
        Assert.Equal((true, GeneralManager.Instance.requestSprites[DeliveryItemType.ItemTypes.Pillow], used), (bubble.BubbleRequestIsOpen(), bubble.requestImage.Sprite, bubble.fillImage.Fill));
    }

    [Fact]
    public void Only_the_one_who_asked_for_a_pillow_takes_it_and_pays()
    {
        using var game = InFlight(patienceUsed: 0);
        var zoe = Aboard.RequestsOf("Zoe");
        game.Player.TakeProduct(DeliveryItemType.ItemTypes.Pillow);

        // Ben goes first, while the pillow is still in the hand; he wants water, so no payment may
        // start.
        game.Player.Use(Aboard.RequestsOf("Ben"));
        Assert.False(CreditCardPayment.Instance.IsScreenOpen());

        game.Player.Use(zoe);
        game.Player.Wait(1);
        Assert.Equal(GeneralManager.Instance.GetOtherData("Pillow")!.unitSalePrice, CreditCardPayment.Instance.totalPrice);
        Assert.Equal((true, false), (zoe.passenger.pillow.IsActive, SimulationPlayerComponents.Instance.IsHandFull()));
        Assert.Equal((null, false), (zoe.otherRequest, zoe.passengerCanvas.BubbleRequestIsOpen()));
        Assert.Equal(7.2f, PleasureManager.Instance.GetCurrentScore(), 0.001);
    }

    [Fact]
    public void A_pillow_on_its_way_to_one_passenger_cannot_be_handed_to_another()
    {
        // Ben also wants a pillow here, since otherwise his refusal would prove nothing about the
        // one on its way.
        using var game = InFlight(patienceUsed: 0, more: saved => saved.SetString("BenOtherRequest", "Pillow"));
        var (zoe, ben, terminal) = (Aboard.RequestsOf("Zoe"), Aboard.RequestsOf("Ben"), CreditCardPayment.Instance);
        game.Player.TakeProduct(DeliveryItemType.ItemTypes.Pillow);

        game.Player.Use(zoe);
        game.Player.Press(terminal.creditCardScreen.FindAll<Button>().First(button => button.IsRunning && button.Owner.Name == "close"));
        game.Player.Use(ben);
        // Guards the test's own timing: after landing, the hand would be empty and Ben would be
        // refused anyway.
        Assert.False(zoe.passenger.pillow.IsActive, "The pillow had landed before Ben was asked.");
        game.Player.Wait(1);

        Assert.Equal((1, false), (StarManager.Instance.exp, SimulationPlayerComponents.Instance.IsHandFull()));
        Assert.Equal((true, false, "Pillow"), (zoe.passenger.pillow.IsActive, ben.passenger.pillow.IsActive, ben.otherRequest?.Name));
        Assert.False(terminal.IsScreenOpen());
    }

    /// <summary>
    /// The extra entries are written last, so a test can add to the common save or override it.
    /// </summary>
    static TestGame InFlight(float patienceUsed, Action<PreferenceStore>? more = null) => Aboard.Resume(GameState.InFlight, ["Zoe", "Ben"], saved =>
    {
        SavedStock.Full(saved);
        saved.SetString("ZoeOtherRequest", "Pillow");
        saved.SetFloat("ZoefillAmount", patienceUsed);
        saved.SetString("ZoeFoodRequest", "Sandwich");
        saved.SetString("BenFoodRequest", "Water");
        more?.Invoke(saved);
    });
}

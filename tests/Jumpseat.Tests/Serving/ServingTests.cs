using System.Globalization;
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class ServingTests
{
    static readonly ItemTypes[] Menu = [ItemTypes.Sandwich, ItemTypes.FruitCake, ItemTypes.Water, ItemTypes.Wine, ItemTypes.Sandwich, ItemTypes.CoffeePot];

    static float Money => MoneyManager.Instance.money;
    static CreditCardPayment Terminal => CreditCardPayment.Instance;

    [Theory]
    [InlineData(true, "en-US")]
    [InlineData(false, "de-DE")]
    public void A_service_that_ends_on_a_drink_is_paid_for_counts_as_complete_and_parks_the_cart(bool usesKeyboard, string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var game = Cruising(saved => saved.SetFloat("CoffeeUnitSalePrice", 4.55f));
        game.Player.UsesKeyboard = usesKeyboard;
        var (passengers, before) = (game.AskFor(Menu), Money);

        game.Player.LoadCart();
        game.Player.TakeCart();
        game.Player.ServeRound();

        game.Player.WaitUntil(() => !game.Player.Cart.isTaken, 5);
        Assert.All(passengers, passenger => Assert.Null(passenger.foodRequest));
        Assert.True(FlightTripCanvasManager.Instance.IsFoodServiceOutlineGreen());
        Assert.Equal(Menu.Sum(GeneralManager.Instance.GetFoodUnitPrice), Money - before, 0.001f);
    }

    [Fact]
    public void More_drinks_than_a_bottle_holds_are_served_by_reloading()
    {
        using var game = Cruising();
        game.AskFor([.. Enumerable.Repeat(ItemTypes.CoffeePot, 5)]);

        Assert.True(game.Player.ServeCabin());

        Assert.Equal((3, 1), (game.Player.Shelved(ItemTypes.CoffeePot), game.Player.Cart.coffee.liquidBottle.PoursLeft));
    }

    [Theory]
    [InlineData(ItemTypes.Pillow)]
    [InlineData(ItemTypes.HandPhone)]
    public void What_is_handed_over_is_paid_only_with_the_exact_amount(ItemTypes item)
    {
        using var game = Cruising();
        var (passenger, record, before) = (game.AskFor()[0], game.Ware(item), Money);
        passenger.SetNewOtherRequest(record);
        game.Player.TakeProduct(item);
        game.Player.Use(passenger);

        game.Player.Charge("99");
        Assert.Equal((before, "99"), (Money, Terminal.creditCardMoney.Text));
        game.Player.WaitUntil(() => game.Shows("Wrong price"), 1);

        game.Player.Charge(".5.");
        Assert.Equal((before, "000"), (Money, Terminal.creditCardMoney.Text));

        game.Player.Pay();
        Assert.Equal(before + record.unitSalePrice, Money);
        Assert.True(game.Player.IsFree);
    }

    [Fact]
    public void Bottles_and_glasses_outlast_a_kill_but_a_drained_bottle_and_a_sold_drink_do_not()
    {
        using var game = Cruising();
        var passengers = game.AskFor(ItemTypes.Wine, ItemTypes.CoffeePot);
        var (player, cart) = (game.Player, game.Player.Cart);
        player.LoadCart();
        player.TakeCart();
        player.PushCartTo(passengers[0]);
        player.Pour(cart.glasses[0]);
        player.Pour(cart.glasses[2]);
        player.Pour(cart.glasses[1]);
        player.Serve(ItemTypes.Wine);
        Preferences.Flush();
        game.Step();

        game.Kill();

        Assert.Equal([true, true, false, false], player.Cart.glasses.Select(glass => glass.liquid.IsShown));
        Assert.Null(player.Cart.coffee.activeProduct);
        Assert.Equal((true, 1), (player.Cart.wine.activeProduct.Exists(), player.Cart.wine.liquidBottle.PoursLeft));
    }

    [Fact]
    public void A_bubble_for_a_pillow_does_not_let_food_be_sold_from_a_cart_that_is_leaving()
    {
        using var game = Cruising();
        var (player, passenger) = (game.Player, game.AskFor(ItemTypes.Sandwich)[0]);
        passenger.SetNewOtherRequest(game.Ware(ItemTypes.Pillow));
        player.LoadCart();
        player.TakeCart();
        player.PushCartTo(passenger);

        player.Interact();
        Assert.True(passenger.passengerCanvas.BubbleRequestIsOpen());
        player.Tap(player.Cart.serviceCartTrayAreas[0].shelf!.shelfManager.items[0]);

        Assert.NotNull(passenger.foodRequest);
    }

    [Fact]
    public void A_cart_that_is_pulled_back_to_the_galley_is_left_and_can_be_unloaded()
    {
        using var game = Cruising();
        var (player, cart) = (game.Player, game.Player.Cart);
        var passengers = game.AskFor(ItemTypes.Sandwich);
        player.LoadCart();
        player.TakeCart();
        player.PushCartTo(passengers[0]);

        game.World.Input.KeyDown(Key.S);
        player.WaitUntil(() => !cart.isTaken, 10);
        player.LetGo();

        Assert.False(passengers[0].passengerCanvas.BubbleRequestIsOpen());
        Assert.Equal(CabinPlan.CartParking, cart.Owner.Position);
        Assert.Equal(Layers.Default, cart.serviceCartTrayAreas[0].Owner.Layer);
        player.Take(cart.serviceCartTrayAreas[0].shelf!);
    }

    [Fact]
    public void The_view_comes_back_with_the_controls_while_the_cart_is_still_on_its_way()
    {
        using var game = Cruising();
        var (player, cart) = (game.Player, game.Player.Cart);
        player.TakeCart();
        game.World.Input.KeyDown(Key.W);
        player.WaitUntil(() => cart.Owner.Position.Z >= cart.GetMaxZ(), 10);
        player.LetGo();

        player.Interact();
        player.WaitUntil(() => !SimulationPlayerController.Instance.closeInteractable, 4);
        game.Step();

        Assert.InRange(cart.Owner.Position.Z, -7.5f, 0);
        Assert.Equal((player.Hands.playerCamera, false), (View.Camera!.Owner, cart.cartJoystick.IsShown));
        player.WaitUntil(() => cart.Owner.Position == CabinPlan.CartParking, 5);
    }

    [Fact]
    public void A_payment_after_the_service_does_not_free_the_player_from_the_next_one()
    {
        using var game = Cruising(saved => saved.SetInt("FoodServiceOutline", 1));
        var payer = game.AskFor()[0].passenger.anim;
        Terminal.NewOrderPayment(2, payer);
        game.Player.Pay();

        Terminal.NewOrderPayment(3, payer);
        game.Run(5);

        Assert.True(SimulationPlayerController.Instance.closeInteractable);
    }

    [Fact]
    public void A_player_who_stands_in_the_bay_as_the_cart_parks_is_not_walled_in()
    {
        using var game = Cruising();
        game.Player.TakeCart();
        game.Player.Body.Position = CabinPlan.CartParking with { X = CabinPlan.RightWallX - 0.31f };

        game.Player.LeaveCart();
        game.Run(1);

        game.Player.WalkTo(CabinPlan.PlayerStart);
    }

    static TestGame Cruising(Action<PreferenceStore>? more = null) => TestGame.Start(saved =>
    {
        SavedStock.Full(saved);
        SavedFlight.Cruising(saved, passengers: 6);
        more?.Invoke(saved);
    });
}

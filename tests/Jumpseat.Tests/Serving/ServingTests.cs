/*
 * Tests the serving of food, drinks and goods: loading and pushing the cart, pouring, charging on
 * the card terminal and parking the cart. Cruising starts each game in mid-flight with full stock
 * and six passengers, and AskFor gives them their orders. From there the tests act through the
 * scripted player and compare money, cart and view with what they noted beforehand. Details shared
 * by several tests are that a bottle holds two glasses and that a wrong amount leaves the terminal
 * open.
 */
using System.Globalization;
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class ServingTests
{
    /// <summary>
    /// Six orders for the six passengers of Cruising. The last has to be a drink, as the first test
    /// is about a service that ends on one.
    /// </summary>
    static readonly ItemTypes[] Menu = [ItemTypes.Sandwich, ItemTypes.FruitCake, ItemTypes.Water, ItemTypes.Wine, ItemTypes.Sandwich, ItemTypes.CoffeePot];

    /// <summary>
    /// Reads the current amount at each use, so a test has to note it before the sale it wants to
    /// measure.
    /// </summary>
    static float Money => MoneyManager.Instance.money;
    static CreditCardPayment Terminal => CreditCardPayment.Instance;

    [Theory]
    [InlineData(true, "en-US")]
    [InlineData(false, "de-DE")]
    public void A_service_that_ends_on_a_drink_is_paid_for_counts_as_complete_and_parks_the_cart(bool usesKeyboard, string culture)
    {
        // Set before the game starts, so that everything runs under it. German writes a decimal
        // comma, which would show up any price written or read by the culture's rules.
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
        // The tolerance covers the rounding that builds up when several float prices are added one
        // by one.
        Assert.Equal(Menu.Sum(GeneralManager.Instance.GetFoodUnitPrice), Money - before, 0.001f);
    }

    [Theory]
    [InlineData(ItemTypes.CoffeePot, 2.55f, "$1.28")]
    [InlineData(ItemTypes.Wine, 2.45f, "$1.22")]
    [InlineData(ItemTypes.Wine, 6.2f, "$3.10")]
    public void A_glass_costs_on_the_terminal_what_the_menu_board_shows(ItemTypes drink, float bottlePrice, string glassPrice)
    {
        using var game = Cruising(saved =>
        {
            saved.SetInt("StarLevel", 11);
            // A stored price goes by the item's catalogue name and not its type, hence the lookup.
            saved.SetFloat(CatalogTable.Stock.Single(item => item.Type == drink).Name + "UnitSalePrice", bottlePrice);
        });
        // A glass costs half a bottle, to the cent. 2.55 gives 1.275 and shows as 1.28, while 2.45
        // gives 1.225 and shows as 1.22, so a half cent goes to the even neighbour.
        Assert.Equal(glassPrice, game.Find<ServiceMenuProduct>(entry => entry.currentData?.type == drink).priceText.Text);
        var (passenger, before) = (game.AskFor(drink)[0], Money);
        game.Player.LoadCart();
        game.Player.TakeCart();
        game.Player.PushCartTo(passenger);

        game.Player.Serve(drink);
        Assert.True(game.Shows(glassPrice));
        game.Player.Charge(glassPrice[1..]);

        // Compares with the rounded price on display, so charging the unrounded half, such as
        // 1.275, would fail.
        Assert.Equal(before + float.Parse(glassPrice[1..], CultureInfo.InvariantCulture), Money);
    }

    [Fact]
    public void More_drinks_than_a_bottle_holds_are_served_by_reloading()
    {
        using var game = Cruising();
        game.AskFor([.. Enumerable.Repeat(ItemTypes.CoffeePot, 5)]);

        Assert.True(game.Player.ServeCabin());

        // Five glasses at two to a bottle take three bottles, which pour six, so one pour is left
        // on the cart.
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
        // A wrong amount that reads as a number stays on the screen, while the one below, with two
        // dots, does not read as a number and is reset to 000.
        Assert.Equal((before, "99"), (Money, Terminal.creditCardMoney.Text));
        game.Player.WaitUntil(() => game.Shows("Wrong price"), 1);

        game.Player.Charge(".5.");
        Assert.Equal((before, "000"), (Money, Terminal.creditCardMoney.Text));

        game.Player.Pay();
        Assert.Equal(before + record.unitSalePrice, Money);
        Assert.True(game.Player.IsFree);
    }

    // '<' is Backspace and 'C' clears; Enter follows the keys.
    [Theory]
    [InlineData(2.5f, "2.5", "2.5", true, "000")]
    [InlineData(2.5f, "2.50", "2.50", true, "000")]
    [InlineData(2.5f, "2..5", "2.5", true, "000")]
    [InlineData(2.5f, "9C2.5", "2.5", true, "000")]
    [InlineData(2.5f, "3", "3", false, "3")]
    [InlineData(2.5f, "1.5.", "1.5.", false, "000")]
    [InlineData(5, "5<", "000", false, "000")]
    [InlineData(5, "<5", "005", true, "000")]
    public void The_keypad_takes_only_an_amount_that_reads_as_the_price(float price, string keys, string typed, bool isPaid, string left)
    {
        using var game = Cruising();
        var before = Money;
        Terminal.NewOrderPayment(price, game.AskFor()[0].passenger.anim);
        game.Run(0.5f);

        // The first digit replaces the 000 of an untouched screen, but Backspace first leaves 00,
        // so "<5" becomes 005, which still reads as 5 and is paid. In "2..5" the repeated dot is
        // dropped at once, whereas in "1.5." the second dot is taken and the amount fails only on
        // Enter.
        foreach (var sign in keys)
        {
            // Digits are mapped by their distance from '0', so '7' becomes Digit0 + 7; this needs
            // the digit keys to be consecutive in Key.
            game.Player.Press(sign switch
            {
                '.' => Key.Dot,
                '<' => Key.Backspace,
                'C' => Key.C,
                _ => Key.Digit0 + (sign - '0'),
            });
        }

        Assert.Equal((typed, typed), (Terminal.creditCardMoney.Text, Terminal.creditCardMoney2.Text));
        game.Player.Press(Key.Enter);

        Assert.Equal((isPaid ? before + price : before, !isPaid, left), (Money, Terminal.IsScreenOpen(), Terminal.creditCardMoney.Text));
        Assert.Equal(!isPaid, game.Shows("Wrong price"));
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
        // Glasses 0 and 1 take the coffee and drain its bottle. Glass 2 takes one pour of wine, is
        // sold, and leaves the wine bottle with one pour.
        player.Pour(cart.glasses[0]);
        player.Pour(cart.glasses[2]);
        player.Pour(cart.glasses[1]);
        player.Serve(ItemTypes.Wine);
        // Only what has reached the stored preferences can outlast the kill, so they are flushed
        // first.
        Preferences.Flush();
        game.Step();

        game.Kill();

        // Goes through player.Cart again, because the cart noted above belongs to the game that
        // was killed.
        Assert.Equal([true, true, false, false], player.Cart.glasses.Select(glass => glass.liquid.IsShown));
        Assert.Null(player.Cart.coffee.activeProduct);
        Assert.Equal((true, 1), (player.Cart.wine.activeProduct.Exists(), player.Cart.wine.liquidBottle.PoursLeft));
    }

    [Fact]
    public void A_bottle_fills_one_glass_at_a_time_and_is_cleared_away_after_its_second_pour()
    {
        using var game = Cruising();
        var (player, cart) = (game.Player, game.Player.Cart);
        var passengers = game.AskFor(ItemTypes.Wine);
        player.LoadCart();
        player.TakeCart();
        player.PushCartTo(passengers[0]);
        var glasses = cart.glasses.FindAll(glass => glass.request.type == ItemTypes.Wine);

        player.Tap(glasses[0].Owner);
        player.Tap(glasses[1].Owner);
        // The second tap came while the first glass was still filling, so it must neither fill a
        // glass nor use up a pour.
        Assert.Equal((true, false, 1), (glasses[0].IsFull, glasses[1].IsFull, cart.wine.liquidBottle.PoursLeft));

        player.WaitUntil(() => glasses[0].request.Enabled, 4);
        player.Tap(glasses[1].Owner);
        // A pour takes about three seconds: after 2.9 the bottle is still there and the glass
        // cannot be used yet, and 0.3 later both have changed. The stored flag must be 0 too, or
        // the drained bottle would come back with the next load.
        game.Run(2.9f);
        Assert.Equal((true, false), (cart.wine.activeProduct.Exists(), glasses[1].request.Enabled));

        game.Run(0.3f);
        Assert.Equal((false, true, 0), (cart.wine.activeProduct.Exists(), glasses[1].request.Enabled, Preferences.GetInt("IsHaveProduct" + cart.wine.Owner.Name)));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 8)]
    [InlineData(2, 12)]
    public void The_cart_rolls_no_further_than_the_cabin_sections_that_are_bought(int sections, float end)
    {
        using var game = Cruising(saved =>
        {
            // Buys the first section, or the first and the second, or neither, according to the
            // count.
            foreach (var section in new[] { CatalogTable.FirstSection, CatalogTable.SecondSection }.Take(sections))
                saved.SetInt(section.Name + "IsExpanded", 1);
        });
        var cart = game.Player.Cart;
        game.Player.TakeCart();

        game.World.Input.KeyDown(Key.W);
        game.Player.WaitUntil(() => cart.Owner.LocalPosition.Z > end, 30);
        // Pushes on for another second after the end is passed, so that a cart without a stop
        // would roll well beyond the allowed 0.1.
        game.Run(1);
        game.Player.LetGo();

        Assert.InRange(cart.Owner.LocalPosition.Z, end, end + 0.1f);
    }

    [Fact]
    public void A_bubble_for_a_pillow_does_not_let_food_be_sold_from_a_cart_that_is_leaving()
    {
        using var game = Cruising();
        var (player, passenger) = (game.Player, game.AskFor(ItemTypes.Sandwich)[0]);
        // The passenger now has two wishes at once, a sandwich from the cart and a pillow, which
        // has a bubble of its own.
        passenger.SetNewOtherRequest(game.Ware(ItemTypes.Pillow));
        player.LoadCart();
        player.TakeCart();
        player.PushCartTo(passenger);

        player.Interact();
        Assert.True(passenger.passengerCanvas.BubbleRequestIsOpen());
        // The pillow's bubble is open while the cart is leaving. Tapping the sandwich now must not
        // sell it, so the food request has to remain.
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
        // Nothing but the pull on S is given here; the cart has to let go of the player by itself
        // on reaching the galley.
        player.WaitUntil(() => !cart.isTaken, 10);
        player.LetGo();

        Assert.False(passengers[0].passengerCanvas.BubbleRequestIsOpen());
        Assert.Equal(CabinPlan.CartParking, cart.Owner.Position);
        Assert.Equal(Layers.Default, cart.serviceCartTrayAreas[0].Owner.Layer);
        // Taking from the shelf is the real proof that the parked cart can be unloaded; the layer
        // checked above is only the condition for it.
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
        // Waits only for the controls and not for the cart, to catch the moment when the player is
        // free while the cart still rolls.
        player.WaitUntil(() => !SimulationPlayerController.Instance.closeInteractable, 4);
        game.Step();

        // This range shows that the cart has not arrived yet. Without it, the view could have come
        // back only after parking and the test would still pass.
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

        // The second payment opens right after the first is paid, and five seconds pass so that
        // anything the first one left to happen later has had its turn. The player must still be
        // bound to the terminal.
        Terminal.NewOrderPayment(3, payer);
        game.Run(5);

        Assert.True(SimulationPlayerController.Instance.closeInteractable);
    }

    [Fact]
    public void A_player_who_stands_in_the_bay_as_the_cart_parks_is_not_walled_in()
    {
        using var game = Cruising();
        game.Player.TakeCart();
        // Puts the player between the parking place and the right wall, 0.31 from the wall, where
        // the arriving cart could shut them in. The walk at the end has to find a way out.
        game.Player.Body.Position = CabinPlan.CartParking with { X = CabinPlan.RightWallX - 0.31f };

        game.Player.LeaveCart();
        game.Run(1);

        game.Player.WalkTo(CabinPlan.PlayerStart);
    }

    /// <summary>
    /// Stock and flight are written first and the caller's settings last, so a test can override
    /// either of them.
    /// </summary>
    static TestGame Cruising(Action<PreferenceStore>? more = null) => TestGame.Start(saved =>
    {
        SavedStock.Full(saved);
        SavedFlight.Cruising(saved, passengers: 6);
        more?.Invoke(saved);
    });
}

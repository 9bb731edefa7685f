/*
 * Drives the shop from the computer in the cabin: opening and closing it, filling the cart, paying
 * and unlocking rows. Goods go from a catalog row's count into the cart's rows, and buying turns
 * the cart into one order for each box in the delivery queue while taking the total from the
 * balance. Cart and Queue read the current OrderComponents, so they need a started game. Some
 * tests change balance, level or limit directly on the running managers, and then have the shop
 * look again.
 */
namespace Jumpseat.Tests;

public sealed class ShopTests
{
    static OrderCartManager Cart => OrderComponents.Instance.orderCartManager;
    static List<OrderManager.Order> Queue => OrderComponents.Instance.orderManager.orders;

    [Fact]
    public void The_computer_opens_the_shop_which_holds_the_player_until_it_is_closed()
    {
        using var game = TestGame.Start();
        var (computer, shop) = (game.Find<OrderComputerEntry>(), game.Find<OrderComputerUI>());
        game.Player.Use(computer);
        var place = game.Player.Body.Position;

        // Holds a walking key while the shop is open. The player must stay within 0.1 of the place
        // where the computer was used.
        game.World.Input.KeyDown(Key.S);
        game.Run(0.5f);
        game.Player.LetGo();
        Assert.True(shop.ui.IsActive);
        Assert.Equal(0, Vector3.Distance(place, game.Player.Body.Position), 0.1f);

        game.Player.Press(Key.B);
        // This press comes right after closing and must not open the shop again. The same press
        // works once 2.1 seconds have passed.
        game.Player.Interact();
        Assert.False(shop.ui.IsActive);
        Assert.True(game.Player.IsFree);

        game.Run(2.1f);
        game.Player.Interact();
        Assert.True(shop.ui.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Buying_charges_the_total_and_queues_each_box(bool usesKeyboard)
    {
        using var game = TestGame.Start(SavedGames.Wealthy);
        game.Player.UsesKeyboard = usesKeyboard;
        var (sandwich, wine, before) = (game.Ware("Sandwich"), game.Ware("Wine"), MoneyManager.Instance.money);

        game.Player.AddToCart(sandwich, 2);
        // Order adds the wine and buys the whole cart, so the two sandwiches that were waiting
        // there go with it.
        game.Player.Order(wine);

        Assert.Equal(["Sandwich", "Sandwich", "Wine"], Queue.Select(order => order.itemName));
        Assert.Equal(before - 2 * sandwich.PackagePrice - wine.PackagePrice, MoneyManager.Instance.money);
        Assert.Empty(Cart.orders);
    }

    /// <summary>
    /// With a limit of 4, 1 + 3 fits exactly and gives no notice, while 2 + 3 is cut to 4 and the
    /// player is told. With a limit of 1000, 3 * 90 = 270 stops at 255, the most a row can count,
    /// and there is no notice.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 1, 3 }, 4, false)]
    [InlineData(4, new[] { 2, 3 }, 4, true)]
    [InlineData(4, new[] { 6 }, 4, true)]
    [InlineData(4, new[] { 4, 1 }, 4, true)]
    [InlineData(1000, new[] { 90, 90, 90 }, 255, false)]
    public void Additions_merge_into_one_row_up_to_its_limit(int limit, int[] additions, int expected, bool isTold)
    {
        using var game = TestGame.Start(SavedGames.Wealthy);
        var sandwich = game.Ware("Sandwich");
        // Changes the limit of the running cart, so it has to happen after the start and before
        // the first addition.
        Cart.limitations.Single(entry => entry.data == sandwich).limit = limit;

        foreach (var boxes in additions)
            game.Player.AddToCart(sandwich, boxes);
        game.Run(0.5f);

        var row = Assert.Single(Cart.orders);
        Assert.Equal((expected, $"{expected}"), (row.count, row.orderInChartUI.totalCountText.Text));
        Assert.Equal(expected * sandwich.PackagePrice, Cart.totalPrice);
        Assert.Equal(isTold, game.Shows($"You can not buy this item more than {limit}"));
    }

    [Fact]
    public void A_catalog_rows_count_stays_between_1_and_255_and_starts_again_at_each_opening()
    {
        using var game = TestGame.Start();
        game.Player.OpenShop();
        var row = game.Find<OrderItemUI>(candidate => candidate.IsRunning);

        // The count begins at 1, and a minus there has no effect.
        game.Player.Press(row.minusButton);
        Assert.Equal(1, row.totalCount);
        // 260 presses from 1 would reach 261, or wrap round in a single byte, so the row has to
        // stop at 255.
        for (var press = 0; press < 260; press++)
            game.Player.Press(row.plusButton);
        Assert.Equal("255", row.totalCountText.Text);

        game.Player.CloseShop();
        game.Player.OpenShop();
        Assert.Equal("1", row.totalCountText.Text);
    }

    [Fact]
    public void Cart_rows_are_counted_up_to_the_limit_and_down_to_nothing_or_cleared()
    {
        using var game = TestGame.Start(SavedGames.Wealthy);
        var water = game.Ware("Water");
        game.Player.AddToCart(game.Ware("Sandwich"));
        // One short of the limit, so that the first plus below reaches it and the second has to be
        // ignored.
        game.Player.AddToCart(water, ShopTable.StockLimit - 1);
        var (first, second) = (Cart.orders[0].orderInChartUI, Cart.orders[1].orderInChartUI);

        game.Player.Press(second.plusButton);
        game.Player.Press(second.plusButton);
        // The sandwich row holds one box. Taking that away removes the row itself, and only the
        // water is left to count towards the total.
        game.Player.Press(first.minusButton);
        Assert.Equal("Water", Assert.Single(Cart.orders).name);
        Assert.Equal($"$ {ShopTable.StockLimit * water.PackagePrice}", Cart.totalPriceText.Text);

        game.Player.Press(Cart.clearButton);
        Assert.Empty(game.All<OrderInChartUI>());
        Assert.Equal("$ 0", Cart.totalPriceText.Text);
    }

    [Fact]
    public void An_order_is_never_paid_with_money_that_is_not_there()
    {
        using var game = TestGame.Start();
        var (sandwich, wallet) = (game.Ware("Sandwich"), MoneyManager.Instance);
        wallet.money = sandwich.PackagePrice;

        // The balance covers one package, so two switch the buy button off.
        game.Player.AddToCart(sandwich, 2);
        Assert.False(Cart.buyButton.Interactable);
        Assert.True(game.Shows("Not enough money"));

        // The balance falls after the button has been switched on again.
        game.Player.Press(Cart.orders[0].orderInChartUI.minusButton);
        // Taken from the balance behind the cart's back while the button is still on. The purchase
        // must therefore check the money itself, and must then leave both queue and balance alone.
        wallet.money -= 1;
        game.Player.Press(Cart.buyButton);
        Assert.Empty(Queue);
        Assert.Equal(sandwich.PackagePrice - 1, wallet.money);

        wallet.money += 1;
        // Closing and opening lets the shop judge the restored balance afresh. The cart has
        // outlasted both the refusal and the closing, and a balance equal to the total is enough.
        game.Player.CloseShop();
        game.Player.OpenShop();
        game.Player.BuyCart();
        Assert.Single(Queue);
        Assert.Equal(0, wallet.money);
    }

    [Fact]
    public void Rows_unlock_with_the_level_and_late_in_the_guided_flight()
    {
        using var game = TestGame.Start();
        var (sandwich, pillow) = (RowOf("Sandwich"), RowOf("Pillow"));
        var shop = game.Player.OpenShop();
        Assert.True(sandwich.buyButton.Interactable);
        Assert.False(pillow.buyButton.Interactable);
        Assert.True(game.Shows($"等级 {pillow.itemData.levelToOrder} 达到"));

        StarManager.Instance.level = pillow.itemData.levelToOrder;
        // Setting the level does not go through the shop, so the pages are switched there and back
        // to make the rows look at it again.
        Browse();
        Assert.True(pillow.buyButton.Interactable);
        Assert.Equal($"${pillow.itemData.PackagePrice:F2}", pillow.totalPriceText.Text);

        // The guided flight keeps even an unlocked ware shut at step 15 and opens it at step 16.
        // InitializeButtons is called by hand so that the row takes up the step just set.
        foreach (var (step, isLocked) in new[] { (15, true), (16, false) })
        {
            OnboardingManager.Instance.currentTutorialIndex = step;
            sandwich.InitializeButtons();
            Assert.Equal((isLocked, !isLocked), (sandwich.lockUI.IsShown, sandwich.buyButton.Interactable));
        }

        OrderItemUI RowOf(string name) => game.Find<OrderItemUI>(row => row.itemData.itemName == name);

        void Browse()
        {
            game.Player.Press(shop.furnitureButton);
            game.Player.Press(shop.productButton);
        }
    }

    [Fact]
    public void A_pack_only_switches_its_button_off()
    {
        using var game = TestGame.Start();
        var (shop, before) = (game.Player.OpenShop(), MoneyManager.Instance.money);
        game.Player.Press(shop.packsButton);
        // The cart is hidden on the page of packs.
        Assert.False(shop.cart.IsActive);

        foreach (var pack in game.All<ShopPacks>())
        {
            game.Player.Press(pack.button);
            Assert.False(pack.button.Interactable);
        }

        // No pack has charged anything.
        Assert.Equal(before, MoneyManager.Instance.money);
    }
}

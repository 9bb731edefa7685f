/*
 * Goes through the shop in the order of a purchase: Browse fills the cart and buys it,
 * TakeDelivery pictures those goods arriving, and SetPrices changes the price of one item. The
 * expansions come last, so the earlier pictures show the cabin at its starting length.
 */
namespace Jumpseat.Tour;

/// <summary>The order computer, the shop, a delivery, an expansion, the menu board and the price screen.</summary>
public sealed class ShopChapter : Chapter
{
    protected override void Prepare(PreferenceStore saved)
    {
        SavedGames.PastGuidance(saved);
        saved.SetInt("StarLevel", 9);
        saved.SetFloat("Money", 4321.5f);
    }

    protected override void Play()
    {
        Browse();
        TakeDelivery();
        SetPrices();

        Player.BuyExpansion(ExpandManager.Instance.data3);
        Player.BuyExpansion(ExpandManager.Instance.data1);
        Shot("longer-cabin", new(CabinPlan.AisleX, 0, 1), new(CabinPlan.AisleX, 1.5f, 12));
    }

    void Browse()
    {
        Player.AimAt(Game.Find<OrderComputerEntry>());
        Shot("computer");
        Player.Interact();
        var shop = Player.OpenShop();
        Shot("empty-cart");

        Player.AddToCart(Game.Ware("Sandwich"), 2);
        Player.AddToCart(Game.Ware("Pillow"));
        // One more than the limit, so that the shop has to turn some away and the picture shows
        // its answer.
        Player.AddToCart(Game.Ware("Water"), ShopTable.StockLimit + 1);
        Player.Wait(0.6f);
        Shot("limit");

        Player.Wait(3);
        Player.Press(shop.furnitureButton);
        Shot("furniture");
        Player.Press(shop.packsButton);
        Shot("packs");
        Player.Press(shop.orderButton);
        Player.BuyCart();
    }

    void TakeDelivery()
    {
        // Has to be pictured before the delivery is sped up, while the countdown is still running.
        Shot("countdown", new(1.2f, 0, -11.6f), CabinPlan.DeliveryPoint with { X = 0, Y = 1 });
        Player.SpeedUpDelivery();
        // Short enough to catch the delivery on its way in; the boxes are pictured after the wait
        // for all of them.
        Player.Wait(0.45f);
        Shot("arrival");
        Player.WaitForDeliveries();
        Shot("boxes");
    }

    void SetPrices()
    {
        var coffee = Game.Ware("Coffee");
        Shot("menu-board", new(1, 0, CabinPlan.MenuBoard.Z), CabinPlan.MenuBoard + new Vector3(0, 0.15f, 0.2f));
        var screen = Player.OpenPriceOf(coffee);
        // One below the market price, so the screen shows a choice that differs from it. The
        // button is pressed only after the picture.
        Player.ChoosePrice(coffee.marketPrice - 1);
        Shot("price");
        Player.Press(screen.button);
    }
}

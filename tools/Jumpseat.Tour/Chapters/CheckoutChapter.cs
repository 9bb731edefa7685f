/*
 * Boots into the shop scene instead of the airplane, waits for both lines to fill and pictures
 * them before the player takes the counter. The sale then runs in order, from a first product for
 * the running total to the change and the next customer.
 */
namespace Jumpseat.Tour;

/// <summary>The airport shop: both lines, and a sale at the counter.</summary>
public sealed class CheckoutChapter : Chapter
{
    protected override Action<SceneObject> Scene => CheckoutScene.Build;

    protected override void Play()
    {
        Player.WaitForFullLines();
        Shot("shop", from: new(-3.2f, 0, -3.6f), at: new(-2.2f, 1.4f, 2));
        Shot("lines", from: new(-1.6f, 0, 4.9f), at: new(-2.4f, 1.3f, -2));
        Player.WalkTo(KioskPlan.PlayerStart);

        Player.EnterCounter();
        Player.PassProduct();
        Player.Wait(0.6f);
        Shot("running-total");

        var cash = ServicePointManager.Instance.cashPayment;
        Player.PassProducts();
        // Comes after PassProducts because moneyChange is read here, not when the payment was
        // fetched.
        Player.CountOut(cash.moneyChange);
        Shot("change");

        Player.Press(cash.done);
        Player.Wait(1);
        Shot("next-customer");
    }
}

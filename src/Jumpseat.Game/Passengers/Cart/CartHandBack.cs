namespace Jumpseat.Game.Passengers;

/// <summary>
/// Goes on the cart's camera. From far down the aisle the cart takes longer to return than the controls do, so the
/// view goes back to the player with them and the cart rolls on alone.
/// </summary>
public sealed class CartHandBack : Component
{
    public ServiceCart cart = null!;
    public InteractButton button = null!;

    protected override void AfterFrame()
    {
        if (cart.HoldsPlayer)
            return;

        cart.cameraObject.Hide();
        cart.cartJoystick.Hide();

        // The ray may already have found something else for the button.
        if (button.image.Sprite == cart.exitSprite)
            button.ResetActionImage();
    }
}

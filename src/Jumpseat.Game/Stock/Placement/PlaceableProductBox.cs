namespace Jumpseat.Game.Stock;

/// <summary>A box that the player is setting down.</summary>
public sealed class PlaceableProductBox : PlaceableObject
{
    public ProductBox box = null!;

    public override void ObjectGrounded()
    {
        Owner.Layer = Layers.Interactable;
        Owner.Get<Box>().ReSaveWithoutOnApplicationQuit();
    }

    public override void StackAgain() => box.TakenToPlayersHand();
}

namespace Jumpseat.Game.Stock;

/// <summary>The bin, which takes a box or a single product.</summary>
public sealed class TakeTrash : InteractableObject
{
    public SceneObject trashPoint = null!;
    public PutSandwichToShelfs putSandwichToShelfsTutorial = null!;

    public override bool ConditionForFrame() => putSandwichToShelfsTutorial.IsCompleted();

    public override void Interact()
    {
        var hands = SimulationPlayerComponents.Instance;
        if (hands.playersCurrentBoxInHand.OrNull() is { } box)
        {
            base.Interact();
            box.PlayerThrowToTrash(trashPoint.Position);
        }
        else if (hands.playersCurrentProductInHand.OrNull() is { } product)
        {
            base.Interact();
            hands.EmptyProductInHand();
            product.Owner.JumpIntoBin(trashPoint.Position);
        }
    }
}

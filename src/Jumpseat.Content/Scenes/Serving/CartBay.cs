namespace Jumpseat.Content;

/// <summary>The cart parks whoever stands in its bay; this eases the player out into the aisle, instead of being walled in behind it.</summary>
public sealed class CartBay : Component
{
    const float Speed = 3;

    /// <summary>A player who only leans against the cart is not in the bay.</summary>
    const float Leeway = 0.05f;

    static readonly Bounds Parked = CartModel.Bounds.Moved(CabinPlan.CartParking).Grown(-Leeway);
    static readonly Bounds Bay = Parked with { Max = Parked.Max with { X = CabinPlan.RightWallX } };

    protected override void AfterFrame()
    {
        var body = SimulationPlayerController.Instance.characterController;
        if (Vector3.Distance(Owner.Position, CabinPlan.CartParking) < Leeway && body.Bounds.Overlaps(Bay))
            body.Owner.Position -= Vector3.UnitX * Speed * Clock.Delta;
    }
}

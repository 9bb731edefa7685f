namespace Jumpseat.Game.Passengers;

/// <summary>The cart parks whoever stands in its bay; this eases the player out into the aisle, instead of being walled in behind it.</summary>
public sealed class CartBay : Component
{
    const float Speed = 3;

    /// <summary>A player who only leans against the cart is not in the bay.</summary>
    public const float Leeway = 0.05f;

    /// <summary>Where the cart stands when it is parked.</summary>
    public Vector3 parking;

    /// <summary>The space that the parked cart takes up, out to the wall.</summary>
    public Bounds bay;

    protected override void AfterFrame()
    {
        var body = SimulationPlayerController.Instance.characterController;
        if (Vector3.Distance(Owner.Position, parking) < Leeway && body.Bounds.Overlaps(bay))
            body.Owner.Position -= Vector3.UnitX * Speed * Clock.Delta;
    }
}

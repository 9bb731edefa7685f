namespace Jumpseat.Game.Passengers;

/// <summary>The seat templates. Saved furniture refers to them by index, so their order must never change.</summary>
public sealed class SeatList : Component
{
    public Template[] seatObjects = [];
}

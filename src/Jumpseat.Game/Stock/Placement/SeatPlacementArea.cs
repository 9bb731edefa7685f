namespace Jumpseat.Game.Stock;

/// <summary>An area with fixed places for seats; a held seat snaps to the nearest free one.</summary>
public sealed class SeatPlacementArea : PlacementArea
{
    public List<SeatPosition> seatPositoins = [];

    public bool HasFreePosition => seatPositoins.Exists(static place => place.IsFree);

    /// <summary>The nearest free place at the old height; the old position itself where none is free.</summary>
    public Vector3 GetSnappedPosition(SceneObject placementPoint, Vector3 oldPosition)
    {
        var (snapped, least) = (oldPosition, float.MaxValue);
        foreach (var place in seatPositoins)
        {
            var distance = Vector3.Distance(place.Owner.Position, placementPoint.Position);
            if (distance < least && place.IsFree)
                (snapped, least) = (place.Owner.Position with { Y = oldPosition.Y }, distance);
        }

        return snapped;
    }
}

/// <summary>The floor point of one seat's place.</summary>
public sealed class SeatPosition : Component
{
    const float SamePlace = 0.3f;

    /// <summary>A seat that the scene itself has put here.</summary>
    public Seat? seat;

    /// <summary>Placed seats are found by where they stand, which stays true through take-backs and restarts.</summary>
    public bool IsFree
    {
        get
        {
            foreach (var standing in SeatManager.Instance.seats)
            {
                if ((standing.Owner.Position - Owner.Position).Flat().Length() < SamePlace)
                    return false;
            }

            return !seat.Exists();
        }
    }
}

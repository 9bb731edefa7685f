namespace Jumpseat.Game.Onboarding;

/// <summary>What the arrow leads round, from the cabin's plan.</summary>
/// <param name="ByTheDoor">In the aisle abreast of the door.</param>
/// <param name="ByTheCounter">In the aisle on the counters' side of the partition.</param>
/// <param name="PartitionZ">The face of the partition that carries the jump seat and the phone.</param>
/// <param name="GalleyEndZ">Where the galley gives onto the cabin.</param>
/// <param name="WallX">The door's wall; beyond it is the bridge.</param>
/// <param name="AisleLeftX">The aisle's edge on the door's side.</param>
/// <param name="CeilingY">Nothing stacks higher.</param>
/// <param name="LidY">A box's lid over its foot.</param>
public sealed record WaypointPlaces(Vector3 ByTheDoor, Vector3 ByTheCounter, float PartitionZ, float GalleyEndZ, float WallX, float AisleLeftX, float CeilingY, float LidY);

/// <summary>A movable point for the arrow: over a delivered box, or at the corner to go round where a wall hides the goal.</summary>
public sealed class Waypoint : Component
{
    static readonly LayerMask Things = LayerMask.Of(Layers.Interactable);

    public WaypointPlaces places = null!;

    static Vector3 Player => SimulationPlayer.Instance.Owner.Position;

    public Cue LeadTo(ProductBox box, string text) => Lead(text, TopOfStack(box.Owner.Position));

    /// <summary>Null for a player who is on the door's side of the partition.</summary>
    public Cue? LeadToTheDoor() =>
        Player.Z < places.PartitionZ + 0.5f ? Lead("Walk on to the green arrow. The door and the phone are just round the corner.", places.ByTheDoor) : null;

    /// <summary>Null for a player who is on the counter's side of the partition.</summary>
    public Cue? LeadToTheCounter(string text) => Player.Z > places.PartitionZ ? Lead(text, places.ByTheCounter) : null;

    /// <summary>Null for a player who is not outside or in the door's corner, from where the partition hides the hatch.</summary>
    public Cue? LeadAboard() =>
        Player.X < places.WallX || (Player.X < places.AisleLeftX && Player.Z > places.PartitionZ && Player.Z < places.GalleyEndZ)
            ? Lead("Deliveries arrive in the galley. Go back aboard, as far as the green arrow.", places.ByTheDoor)
            : null;

    /// <summary>An arrow on the box's own lid would be lost inside whatever was delivered after it.</summary>
    Vector3 TopOfStack(Vector3 foot)
    {
        var lid = foot + Vector3.UnitY * places.LidY;
        var above = foot with { Y = places.CeilingY };
        var hit = Physics.Cast(above, -Vector3.UnitY, above.Y - lid.Y, Things);
        return hit?.Point ?? lid;
    }

    Cue Lead(string text, Vector3 point)
    {
        Owner.Position = point;
        return new Cue(text, Owner);
    }
}

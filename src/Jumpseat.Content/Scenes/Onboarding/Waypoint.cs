namespace Jumpseat.Content;

/// <summary>A movable point for the arrow: over a delivered box, or at the corner to go round where a wall hides the goal.</summary>
sealed class Waypoint : Component
{
    const float Height = 1.3f;

    static readonly LayerMask Things = LayerMask.Of(Layers.Interactable);

    static Vector3 Player => SimulationPlayer.Instance.Owner.Position;

    public Cue LeadTo(ProductBox box, string text) => Lead(text, TopOfStack(box.Owner.Position));

    /// <summary>Null for a player who is on the door's side of the partition.</summary>
    public Cue? LeadToTheDoor() =>
        Player.Z < CabinPlan.PartitionZ + 0.5f ? Lead("Walk on to the green arrow. The door and the phone are just round the corner.", InTheAisle(CabinPlan.DoorZ)) : null;

    /// <summary>Null for a player who is on the counter's side of the partition.</summary>
    public Cue? LeadToTheCounter(string text) =>
        Player.Z > CabinPlan.PartitionZ ? Lead(text, InTheAisle(CabinPlan.PartitionZ - 1.8f)) : null;

    /// <summary>Null for a player who is not outside or in the door's corner, from where the partition hides the hatch.</summary>
    public Cue? LeadAboard() =>
        Player.X < CabinPlan.LeftWallX || (Player.X < CabinPlan.AisleX - CabinPlan.AisleWidth / 2 && Player.Z is > CabinPlan.PartitionZ and < CabinPlan.GalleyEndZ)
            ? Lead("Deliveries arrive in the galley. Go back aboard, as far as the green arrow.", InTheAisle(CabinPlan.DoorZ))
            : null;

    /// <summary>An arrow on the box's own lid would be lost inside whatever was delivered after it.</summary>
    static Vector3 TopOfStack(Vector3 foot)
    {
        var lid = foot + Vector3.UnitY * BoxModel.Bounds.Max.Y;
        var above = foot with { Y = CabinPlan.CeilingY };
        var hit = Physics.Cast(above, -Vector3.UnitY, above.Y - lid.Y, Things);
        return hit?.Point ?? lid;
    }

    static Vector3 InTheAisle(float z) => new(CabinPlan.AisleX, Height, z);

    Cue Lead(string text, Vector3 point)
    {
        Owner.Position = point;
        return new Cue(text, Owner);
    }
}

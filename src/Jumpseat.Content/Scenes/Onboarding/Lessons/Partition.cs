namespace Jumpseat.Content;

/// <summary>The wall between the galley's counter and the door. An arrow behind it cannot be seen, so the way leads round it first.</summary>
sealed class Partition : Component
{
    const float ArrowHeight = 1.3f;

    static float PlayerZ => SimulationPlayer.Instance.Owner.Position.Z;

    public Cue? LeadToTheDoor() =>
        PlayerZ < CabinPlan.PartitionZ + 0.5f ? Lead("Walk on to the green arrow. The door, the phone and your jump seat are just round the corner.", 1.7f) : null;

    public Cue? LeadToTheCounter() =>
        PlayerZ > CabinPlan.PartitionZ - 0.3f ? Lead("Your passengers are hungry. Walk round the corner, back into the galley.", -1.5f) : null;

    Cue Lead(string text, float pastTheWall)
    {
        Owner.Position = new Vector3(CabinPlan.AisleX, ArrowHeight, CabinPlan.PartitionZ + pastTheWall);
        return new Cue(text, Owner);
    }
}

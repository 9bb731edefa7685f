namespace Jumpseat.Content;

/// <summary>Makes the doorway solid while the door is closed, and sees to it that the attendant is on the inside then.</summary>
public sealed class Doorway : Component
{
    const float BodyRadius = 0.45f;

    public PlaneDoor door = null!;
    public Collider barrier = null!;
    public SceneObject inside = null!;

    protected override void AfterFrame()
    {
        var isClosed = !door.isDoorOpen;
        if (barrier.Enabled == isClosed)
            return;

        barrier.Enabled = isClosed;
        var player = SimulationPlayer.Instance.Owner;
        if (isClosed && player.Position.X < CabinPlan.LeftWallX + BodyRadius)
            player.Position = inside.Position with { Y = player.Position.Y };
    }
}

namespace Jumpseat.Game.Flight;

/// <summary>Makes the doorway solid while the door is closed, and sees to it that the attendant is on the inside then.</summary>
public sealed class Doorway : Component
{
    const float BodyRadius = 0.45f;

    public PlaneDoor door = null!;
    public Collider barrier = null!;
    public SceneObject inside = null!;

    /// <summary>The x of the cabin's wall, beyond which the attendant is outside.</summary>
    public float wallX;

    protected override void AfterFrame()
    {
        var isClosed = !door.isDoorOpen;
        if (barrier.Enabled == isClosed)
            return;

        barrier.Enabled = isClosed;
        var player = SimulationPlayer.Instance.Owner;
        if (isClosed && player.Position.X < wallX + BodyRadius)
            player.Position = inside.Position with { Y = player.Position.Y };
    }
}

namespace Jumpseat.Game.Foundation;

/// <summary>Keeps a marker upright, or upside down, and turned toward the player.</summary>
public sealed class ArrowLookAtPlayer : Component
{
    public bool isZConstrained;

    public SceneObject player { get; private set; } = null!;

    protected override void OnStart() => player = SimulationSceneComponents.Instance.playerComponents.player;

    protected override void OnFrame()
    {
        Owner.LookAt(player.Position with { Y = Owner.Position.Y });
        Owner.Angles = new Vector3(isZConstrained ? 180 : 0, Owner.Angles.Y, 0);
    }
}

/*
 * Looks up the player's controller through the scene registry at start, so that its freeze flag
 * can block presses and drags on this pad.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>The pad that walks the player.</summary>
public sealed class SimulationMovement : StickPad
{
    public FirstPersonController? firstPersonController;

    protected override bool IsFrozen => firstPersonController is { freeze: true };

    protected override void OnStart()
    {
        firstPersonController = SimulationSceneComponents.Instance.playerComponents.player.Get<FirstPersonController>();
        base.OnStart();
    }
}

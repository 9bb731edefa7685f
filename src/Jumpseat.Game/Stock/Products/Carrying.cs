/*
 * Moves things along an arc into hands, onto points or into the bin. The jumps to a holder go
 * through Hop, which changes the parent first and then animates to a local pose, so the thing
 * still lands right when its holder moves.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The motions that boxes, trays and products share. Each one ends whatever motion the thing was in.</summary>
static class Carrying
{
    const float HandArc = 1;
    const float ShelfArc = 0.35f;
    const float BinArc = 5;

    public static float TakingSeconds => SimulationGameComponents.Instance.gettingStackTimeInSeconds;
    public static float SettingSeconds => SimulationGameComponents.Instance.settingStackTimeInSeconds;

    public static Tween JumpIntoHands(this SceneObject thing, Vector3 angles = default) =>
        thing.JumpInto(SimulationPlayer.Instance.stackParent, Vector3.Zero, angles);

    public static Tween JumpInto(this SceneObject thing, SceneObject holder, Vector3 position, Vector3 angles) =>
        thing.Hop(holder, position, angles, HandArc, TakingSeconds);

    public static Tween JumpOntoPoint(this SceneObject thing, SceneObject point) => thing.Hop(point, Vector3.Zero, Vector3.Zero, ShelfArc, SettingSeconds);

    public static void JumpIntoBin(this SceneObject thing, Vector3 bin)
    {
        thing.StopTweens();
        // Freed from its holder, so the flight to the bin no longer follows the player; the thing
        // is destroyed on landing.
        thing.Detach();
        thing.JumpTo(bin, BinArc, TakingSeconds).Then(thing.Destroy);
    }

    static Tween Hop(this SceneObject thing, SceneObject holder, Vector3 position, Vector3 angles, float arc, float seconds)
    {
        // An older motion would go on pulling towards a pose measured from the former parent.
        thing.StopTweens();
        thing.SetParent(holder);
        thing.JumpLocalTo(position, arc, seconds);
        // The turn takes as long as the jump, so a caller can wait on this one tween for both.
        return thing.TurnLocalTo(angles, seconds);
    }
}

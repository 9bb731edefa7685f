/*
 * Moves a box into the player's hands and out again by throwing, dropping, placing, swapping or
 * binning. In the hands it has no rigid body and its collider is off; SetLoose turns the collider
 * on again, and BoxFalling adds a new body where the box should fall. Each way out passes through
 * RemoveThisFromPlayersHand, which empties the hands, hides the buttons and starts the saving.
 */
namespace Jumpseat.Game.Stock;

// The ways into the player's hands and out of them.
public sealed partial class ProductBox
{
    const float ThrowForce = 500;
    const float SwapArc = 2;
    const float SettleSeconds = 2;

    public void TakenToPlayersHand()
    {
        Owner.Get<Collider>().Enabled = false;
        Owner.Find<RigidBody>()?.Destroy();
        JumpToPlayersHand();
    }

    public void JumpToPlayersHand()
    {
        Owner.Layer = Layers.Default;
        playerComponents.GetBoxInHand(this);
        // The box counts as held at once, but its buttons and next item come only on landing, so
        // that shelves are offered nothing during the jump.
        Owner.JumpIntoHands().Then(boxComponents.boxButtons.OpenButtons).Then(FindItem);
    }

    public void RemoveThisFromPlayersHand()
    {
        // A pick-up that is still under way would end by offering this box's items.
        Owner.StopTweens();
        playerComponents.playersHandItem = null;
        playerComponents.EmptyBoxInHand();
        boxComponents.boxButtons.CloseButtons();
        StartRoutine(SaveBox());
    }

    public IEnumerator<Wait> SaveBox()
    {
        // Saved at once, in case the game ends early, and again after two seconds, when a thrown
        // box has had time to come to rest.
        box.ReSaveWithoutOnApplicationQuit();
        yield return Wait.Seconds(SettleSeconds);
        box.ReSaveWithoutOnApplicationQuit();
    }

    public void ThrowToFloor()
    {
        SetLoose();
        BoxFalling().AddForce(Owner.Forward * ThrowForce);
        Vibrations.Soft(false);
    }

    public void LeaveBox()
    {
        SetLoose();
        BoxFalling();
    }

    public void PlaceInFloor()
    {
        RemoveThisFromPlayersHand();
        SimulationSceneComponents.Instance.objectPlacer.OpenPlacer(placerCollider, renderers[0].Material, renderers, Owner);
        Vibrations.Soft(false);
    }

    public void PlaceInOtherBoxesPosition(Vector3 position, Vector3 angles)
    {
        // Must come before the jump, because it stops the tweens on this box. No body is added, as
        // the tweens carry it to its place. In a swap this runs before the new box is taken, since
        // emptying the hands afterwards would drop the new one from them.
        SetLoose();
        Owner.JumpTo(position, SwapArc, Carrying.SettingSeconds);
        Owner.TurnTo(angles, Carrying.SettingSeconds);
    }

    public void PlayerThrowToTrash(Vector3 trashPosition) => ThrowToTrash(trashPosition);

    public void ThrowToTrash(Vector3 trashPosition)
    {
        RemoveThisFromPlayersHand();
        // A box that starts in the scene keeps its save entry; the stored contents are deleted for
        // both kinds.
        if (!box.startsInScene)
            box.UnSave();

        RemoveSpecifics();
        Owner.JumpIntoBin(trashPosition);
    }

    void SetLoose()
    {
        var shape = Owner.Get<Collider>();
        Owner.Detach();
        Owner.Layer = SimulationGameComponents.Instance.interactableObjectLayer;
        shape.Enabled = true;
        Physics.DrawBack(shape, toward: SimulationPlayerController.Instance.characterController.Bounds.Center);
        RemoveThisFromPlayersHand();
    }

    RigidBody BoxFalling() => Owner.Add(new RigidBody());
}

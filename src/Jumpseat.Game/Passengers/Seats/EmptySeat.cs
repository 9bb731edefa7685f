namespace Jumpseat.Game.Passengers;

/// <summary>Switched on, it marks the seat that the waiting passenger is to be shown to.</summary>
public sealed class EmptySeat : InteractableObject
{
    public Seat seat = null!;
    public SceneObject showSeatBubble = null!;

    protected override void OnEnabled() => showSeatBubble.Show();

    protected override void OnDisabled() => showSeatBubble.Hide();

    // The boarding announcement switches every seat's collider off, also that of a seat which was promised before it.
    protected override void OnFrame() => seat.SetAimable(true);

    public override bool ConditionForFrame() => !seat.isOccupied && GeneralManager.Instance.GetCurrentState() == GameState.PreInFlight;

    public override void Interact()
    {
        base.Interact();
        if (!Enabled)
            return;

        ShowSeatManager.Instance.GoToSeat(seat);
        ShowSeatManager.Instance.DeleteSave();
        Enabled = false;
    }
}

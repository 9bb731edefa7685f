/*
 * Links one tray and one slot both ways: shelf names the tray, and the tray's serviceCartTrayArea
 * names the slot. A tray comes by a press, by a swap that ShelfEntry starts through Receive, or
 * from ShelfSave through SetFromSave, and all three paths meet in Claim. Vacate frees the slot
 * again when its tray is picked up.
 */
namespace Jumpseat.Game.Stock;

/// <summary>A slot for a tray, on the cart or on a counter. The ray finds it only while it is free.</summary>
public sealed class ServiceCartTrayArea : InteractableObject
{
    public static readonly Vector3 TrayPosition = new(0, 0.18f, 0);

    public DeliveryItemType.ItemTypes trayType;
    public Vector3 needRotation = new(0, 270, 0);
    public ShelfEntry? shelf;
    public bool isOnServiceCart;
    public TakeServiceCartTutorial? tutorial;
    public TakeTrayTutorial? takeTrayTutorial;
    public PutTrayToServiceCartTutorial? putTrayToServiceCartTutorial;
    public GiveFoodToPassengerTutorial? giveFoodToPassengerTutorial;

    static ShelfEntry? HeldTray => SimulationPlayerComponents.Instance.playersCurrentTrayInHand.OrNull();

    /// <summary>
    /// Holds once the take-tray step is completed and while the step of putting it on the cart is
    /// pending; with no takeTrayTutorial set it is false.
    /// </summary>
    bool IsGuided => takeTrayTutorial?.IsCompleted() == true && putTrayToServiceCartTutorial.IsPending();

    public override bool ConditionForFrame()
    {
        // The very first tray may go nowhere but onto the cart.
        if (IsGuided)
            return isOnServiceCart;

        // Empty hands give null here, which equals no tray type, so the slot stays unlit.
        return !giveFoodToPassengerTutorial.IsPending() && HeldTray?.itemType == trayType;
    }

    public override string? WhyNot =>
        IsGuided && !isOnServiceCart ? Refusal.CartFirst
        : IsGuided || giveFoodToPassengerTutorial.IsPending() || shelf != null ? null
        : HeldTray == null ? Refusal.TrayOnly
        : HeldTray.itemType != trayType ? Refusal.OtherTray
        : null;

    public override void OpenFrame()
    {
        if (HeldTray == null)
            return;

        base.OpenFrame();
        ColorFrameFor(putTrayToServiceCartTutorial);
    }

    public override void CloseFrame()
    {
        if (!KeepFrameFor(putTrayToServiceCartTutorial))
            base.CloseFrame();
    }

    public override void Interact()
    {
        // The cart also lights slots that are taken, and a direct press reaches those.
        if (!tutorial.IsPending() && HeldTray != null && shelf == null && IsFramedAndStill)
            JumpToAreaFromPlayerHand();
    }

    public void JumpToAreaFromPlayerHand()
    {
        // Reads the held tray, so the hands may be emptied only afterwards.
        Receive(HeldTray!);
        SimulationPlayerComponents.Instance.EmptyTrayInHand();
    }

    /// <summary>
    /// Seats the tray at once, without a jump. Saving is left to the caller: PutInFreeSlot stores
    /// the new pair itself.
    /// </summary>
    public void SetFromSave(ShelfEntry shelfEntry)
    {
        Claim(shelfEntry);
        shelfEntry.Owner.SetParent(Owner);
        (shelfEntry.Owner.LocalPosition, shelfEntry.Owner.LocalAngles) = (TrayPosition, needRotation);
    }

    internal void Receive(ShelfEntry tray)
    {
        // In a swap the slot still names the other tray, which is overwritten here; ShelfEntry
        // then clears that tray's own link as it goes into the hands.
        Claim(tray);
        tray.Owner.JumpInto(Owner, TrayPosition, needRotation);
        ShelfSave.Instance.ShelfPositionChanged(tray, this);
    }

    internal void Vacate() => (shelf, Owner.Layer) = (null, Layers.Interactable);

    protected override void OnStart() => StartRoutine(HideIfUnused());

    void Claim(ShelfEntry tray) => (shelf, tray.serviceCartTrayArea, Owner.Layer) = (tray, this, Layers.Default);

    IEnumerator<Wait> HideIfUnused()
    {
        // The saved trays are back by then.
        yield return Wait.Seconds(1);
        // A slot that matches the tray in the hands stays, so that the tray can still be put
        // there.
        if (isOnServiceCart && shelf == null && HeldTray?.itemType != trayType)
            Owner.Hide();
    }
}

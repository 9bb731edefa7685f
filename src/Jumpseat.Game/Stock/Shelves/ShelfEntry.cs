namespace Jumpseat.Game.Stock;

/// <summary>A tray: it is filled from a box, carried by hand, and sits in a slot otherwise.</summary>
public class ShelfEntry : InteractableObject
{
    const float RepeatSeconds = 0.2f;

    static readonly Vector3 HandAngles = new(0, 90, 0);

    /// <summary>The kind of tray, which picks its slots; what lies on it is the storage's business.</summary>
    public DeliveryItemType.ItemTypes itemType;

    public ShelfManager shelfManager = null!;
    public Routine? holdingCheckCoroutine;
    public ServiceCartTrayArea? serviceCartTrayArea;
    public GiveFoodToPassengerTutorial? tutorial;
    public TakeTrayTutorial? takeTrayTutorial;
    public SitTheSeatForTakeOff? sitTheSeatForTakeOffTutorial;
    public PutSandwichToShelfs? putSandwichToShelfsTutorial;

    protected static SimulationPlayerComponents Hands => SimulationPlayerComponents.Instance;

    /// <summary>False for the items that belong on a shelf of their own.</summary>
    protected virtual bool SuitsHeldBox =>
        HeldBox.Contents is null or DeliveryItemType.ItemTypes.None or DeliveryItemType.ItemTypes.Cloth
            or DeliveryItemType.ItemTypes.FruitCake or DeliveryItemType.ItemTypes.Sandwich;

    bool IsStowedForFirstTakeOff => putSandwichToShelfsTutorial?.IsCompleted() == true && sitTheSeatForTakeOffTutorial.IsPending();


    /// <summary>Taken now, the tray could not be put back, and the first box could not be picked up.</summary>
    bool IsWaitingForFirstBox => putSandwichToShelfsTutorial.IsPending() && !Hands.playersCurrentBoxInHand.Exists();

    bool IsFirstServiceUnderWay => takeTrayTutorial?.IsCompleted() == true && tutorial.IsPending();

    public override bool ConditionForFrame()
    {
        if (IsStowedForFirstTakeOff || IsWaitingForFirstBox || !SuitsHeldBox || WhyNot != null)
            return false;

        return !Hands.IsHandFull() || Hands.playersCurrentTrayInHand is { itemType: not DeliveryItemType.ItemTypes.Water } || HeldBox.Contents != null;
    }

    public override string? WhyNot
    {
        get
        {
            if (IsStowedForFirstTakeOff || IsWaitingForFirstBox)
                return null;
            if (Hands.playersCurrentBoxInHand.Exists())
                return HeldBox.WhyNotOnto(shelfManager, SuitsHeldBox ? null : Refusal.OwnShelf);

            // A tray is swapped only for one of its kind that sits in a place.
            if (Hands.playersCurrentTrayInHand.OrNull() is { } held)
                return held.itemType == DeliveryItemType.ItemTypes.Water || serviceCartTrayArea == null ? Refusal.HandsFull : null;

            return Hands.playersCurrentProductInHand.Exists() ? Refusal.HandsFull : null;
        }
    }

    public override void OpenFrame()
    {
        base.OpenFrame();
        ColorFrameFor(takeTrayTutorial);
    }

    public override void CloseFrame()
    {
        if (!KeepFrameFor(takeTrayTutorial))
            base.CloseFrame();
    }

    public override void Interact()
    {
        if (!IsFramedAndStill)
            return;

        if (Hands.playersCurrentTrayInHand.Exists())
            Swap();
        else if (Hands.playersCurrentBoxInHand.Exists())
            StartUnloading();
        else if (!Hands.IsHandFull() && !IsFirstServiceUnderWay)
            PickUp();
    }

    public override void ButtonReleased() => StopUnloading();

    public void JumpToPlayersHand()
    {
        serviceCartTrayArea = null;
        Hands.GetTrayInHand(this);
        Owner.JumpIntoHands(HandAngles);
    }

    /// <summary>Puts the held tray into the slot of this one.</summary>
    public void JumpToAreaFromPlayerHand() => serviceCartTrayArea!.Receive(Hands.playersCurrentTrayInHand!);

    public void GiveItem() => shelfManager.TakeItem();

    public IEnumerator<Wait> HoldingClick()
    {
        yield return Wait.Seconds(RepeatSeconds);
        while (TargetLookControl.Instance.interactableObjectLooking.OrNull()?.Owner.Find<ShelfEntry>() != null)
        {
            shelfManager.TakeItem();
            yield return Wait.Seconds(RepeatSeconds);
        }

        holdingCheckCoroutine = null;
    }

    protected override void OnPressed()
    {
        if (IsFramedAndStill)
            StartUnloading();
    }

    protected override void OnReleased() => StopUnloading();

    protected void PickUp()
    {
        serviceCartTrayArea?.Vacate();
        JumpToPlayersHand();
    }

    protected void Swap()
    {
        if (serviceCartTrayArea == null)
            return;

        JumpToAreaFromPlayerHand();
        JumpToPlayersHand();
    }

    protected void StartUnloading()
    {
        // The onboarding lights frames too, so a lit one does not prove that the box belongs here.
        if (!SuitsHeldBox)
            return;

        StopUnloading();
        shelfManager.TakeItem();
        holdingCheckCoroutine = StartRoutine(HoldingClick());
    }

    void StopUnloading()
    {
        holdingCheckCoroutine?.Stop();
        holdingCheckCoroutine = null;
    }
}

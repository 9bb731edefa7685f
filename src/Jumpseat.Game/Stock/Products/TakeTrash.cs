namespace Jumpseat.Game.Stock;

/// <summary>
/// The bin, which takes a box or a single product. An empty box goes at a press; what still holds stock goes only after a
/// hold of the button, so that an aim that slips onto the bin loses nothing.
/// </summary>
public sealed class TakeTrash : InteractableObject
{
    public SceneObject trashPoint = null!;
    public PutSandwichToShelfs putSandwichToShelfsTutorial = null!;

    /// <summary>How long the button is held to throw away something that still holds stock.</summary>
    public float holdSeconds = 1;

    Routine? holding;
    float heldSince;

    static SimulationPlayerComponents Hands => SimulationPlayerComponents.Instance;

    /// <summary>Whether what is in the hands still holds stock, and goes only after a hold.</summary>
    public static bool NeedsHold => Hands.playersCurrentProductInHand.Exists() || Hands.playersCurrentBoxInHand is { items.Count: > 0 };

    /// <summary>How far a hold has come, from 0 to 1; 0 while there is none.</summary>
    public float HoldProgress => holding == null ? 0 : Math.Clamp((Clock.Now - heldSince) / holdSeconds, 0, 1);

    public override bool ConditionForFrame() => putSandwichToShelfsTutorial.IsCompleted() && WhyNot == null;

    public override string? WhyNot =>
        !putSandwichToShelfsTutorial.IsCompleted() ? null
        : Hands.playersCurrentTrayInHand.Exists() ? Refusal.TrayKept
        : !Hands.playersCurrentBoxInHand.Exists() && !Hands.playersCurrentProductInHand.Exists() ? Refusal.NothingToThrow
        : null;

    // The throw is held for, as with the button.
    protected override bool ActsWhilePressed => true;

    public override void Interact()
    {
        StopHolding();
        if (!Hands.playersCurrentBoxInHand.Exists() && !Hands.playersCurrentProductInHand.Exists())
            return;

        if (!NeedsHold)
        {
            ThrowAway();
            return;
        }

        heldSince = Clock.Now;
        holding = StartRoutine(HoldToThrow());
    }

    public override void ButtonReleased() => StopHolding();

    protected override void OnReleased() => StopHolding();

    IEnumerator<Wait> HoldToThrow()
    {
        yield return Wait.Seconds(holdSeconds);
        holding = null;

        // Held to the end, but with the aim elsewhere, it was not meant for the bin.
        if (TargetLookControl.Instance.interactableObjectLooking == this)
            ThrowAway();
    }

    void ThrowAway()
    {
        if (Hands.playersCurrentBoxInHand.OrNull() is { } box)
        {
            base.Interact();
            box.PlayerThrowToTrash(trashPoint.Position);
        }
        else if (Hands.playersCurrentProductInHand.OrNull() is { } product)
        {
            base.Interact();
            Hands.EmptyProductInHand();
            product.Owner.JumpIntoBin(trashPoint.Position);
        }
    }

    void StopHolding()
    {
        holding?.Stop();
        holding = null;
    }
}

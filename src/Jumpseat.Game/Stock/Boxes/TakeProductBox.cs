namespace Jumpseat.Game.Stock;

/// <summary>Lets a box of stock be looked at and picked up.</summary>
public sealed class TakeProductBox : InteractableObject
{
    public ProductBox box = null!;

    /// <summary>The onboarding step that points at this box.</summary>
    public Tutorial? tutorial;

    /// <summary>The onboarding step before which this box is left alone.</summary>
    public Tutorial? beforeTutorial;

    static BoxInformationUI Information => SimulationSceneComponents.Instance.uiComponents.boxInformationUI;

    public override bool ConditionForFrame() => !beforeTutorial.IsPending() && WhyNot == null;

    /// <summary>A box is taken with empty hands, or in exchange for the box that is held.</summary>
    public override string? WhyNot
    {
        get
        {
            var hands = SimulationPlayerComponents.Instance;
            return hands.playersCurrentTrayInHand.Exists() || hands.playersCurrentProductInHand.Exists() ? Refusal.HandsFull : null;
        }
    }

    public override void OpenFrame()
    {
        base.OpenFrame();
        ColorFrameFor(tutorial);
        Information.OpenUI(box.box.data!, box.items.Count, Owner.Position);
    }

    public override void CloseFrame()
    {
        if (!KeepFrameFor(tutorial))
            base.CloseFrame();
        Information.CloseUI();
    }

    public override void Interact()
    {
        var hands = SimulationPlayerComponents.Instance;
        var heldBox = hands.playersCurrentBoxInHand.OrNull();
        var hasRoom = heldBox == null ? !hands.IsHandFull() : heldBox != box;
        if (!hasRoom || !ConditionForFrame() || SimulationPlayer.Instance.IsBusy)
            return;

        base.Interact();
        heldBox?.PlaceInOtherBoxesPosition(Owner.Position, Owner.Angles);
        box.TakenToPlayersHand();
    }
}

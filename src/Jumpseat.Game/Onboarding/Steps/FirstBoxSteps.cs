namespace Jumpseat.Game.Onboarding;

/// <summary>Pick up the first box.</summary>
public sealed class TakeFirstClothBoxTutorial : Tutorial
{
    public Outline outlinable = null!;

    public override void Enter()
    {
        outlinable.Enabled = true;
        base.Enter();
    }

    public override void Do()
    {
        if (Hands.playersCurrentBoxInHand.OrNull()?.Owner.Find<FirstSandwichBox>() != null)
            NextTutorial();
    }
}

/// <summary>Unload the first box onto the tray.</summary>
public sealed class PutSandwichToShelfs : OutlinedTutorial
{
    public Cabinet? cabinet;
    public SceneObject ui = null!;
    public TargetLookControl? targetLookControl;
    public ProductBox productBox = null!;

    public override void Enter()
    {
        base.Enter();
        targetLookControl = TargetLookControl.Instance;
    }

    public override void Do()
    {
        if (IsCompleted())
            return;

        // The prompt stands only where a hold would unload: not at a shelf for other things, nor with the lid closed.
        var isUnpacking = Hands.playersCurrentBoxInHand is { coverIsOpen: true };
        ui.SetShown(isUnpacking && targetLookControl?.interactableObjectLooking.OrNull() is ShelfEntry shelf && shelf.ConditionForFrame());
        if (isUnpacking && productBox.items.Count == 0)
            NextTutorial();
    }

    public override void Exit()
    {
        base.Exit();
        ui.Hide();
    }
}

/// <summary>Throw the empty box into the bin, which cannot be used before.</summary>
public sealed class ThrowBoxToTrashTutorial : Tutorial
{
    public SceneObject ui = null!;
    public SceneObject? box;
    public TargetLookControl? targetLookControl;
    public SceneObject trash = null!;

    protected override void OnStart() => targetLookControl = TargetLookControl.Instance;

    public override void Enter()
    {
        base.Enter();
        ui.Show();
        box = Hands.playersCurrentBoxInHand?.Owner;
    }

    public override void Do()
    {
        if (IsCompleted())
            return;

        ui.SetShown(targetLookControl?.IsLookingAt<TakeTrash>() == true);
        if (!Hands.playersCurrentBoxInHand.Exists() && !box.Exists())
            NextTutorial();
    }

    public override void Exit()
    {
        base.Exit();
        ui.Hide();
    }

    public override void BlockActions() => trash.Layer = Layers.Default;

    public override void ActivateActions() => trash.Layer = Layers.Bin;
}

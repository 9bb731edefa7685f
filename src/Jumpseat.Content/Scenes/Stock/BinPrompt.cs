namespace Jumpseat.Content;

/// <summary>Says what a hold at the bin will throw away before the press, and shows how far the hold has come.</summary>
public sealed class BinPrompt : Component
{
    public TakeTrash bin = null!;
    public BinPromptView view = null!;

    SceneObject? describedThing;
    int describedCount = -1;

    static SimulationPlayerComponents Hands => SimulationPlayerComponents.Instance;

    protected override void AfterFrame()
    {
        var progress = bin.HoldProgress;
        view.Ring.SetShown(progress > 0);
        view.Filling.Fill = progress;

        var isAimedAt = TargetLookControl.Instance.interactableObjectLooking == bin && bin.outlinable.Enabled && TakeTrash.NeedsHold;
        view.Prompt.SetShown(isAimedAt && progress == 0);
        if (isAimedAt)
            Describe();
    }

    /// <summary>Words that change only with what is held, so that a steady aim builds no text.</summary>
    void Describe()
    {
        var box = Hands.playersCurrentBoxInHand.OrNull();
        var (thing, count) = box != null ? (box.Owner, box.items.Count) : (Hands.playersCurrentProductInHand!.Owner, 1);
        if (thing == describedThing && count == describedCount)
            return;

        (describedThing, describedCount) = (thing, count);
        view.Words.Text = box == null ? $"Hold to throw away the {NameOf(Hands.playersCurrentProductInHand!.productType)}"
            : count == 1 ? "Hold to throw away the box and the item in it"
            : $"Hold to throw away the box and the {count} items in it";
    }

    static string NameOf(DeliveryItemType.ItemTypes type) =>
        Array.Find(CatalogTable.Stock, entry => entry.Type == type)?.Name.ToLowerInvariant() ?? "thing in your hands";
}

namespace Jumpseat.Game.Flight;

/// <summary>A card over the next task that says where the thing in the hands belongs.</summary>
public sealed class HandsAdvice : Component
{
    public ITaskCard card = null!;

    public CrewTask emptyBox = null!, tray = null!;

    /// <summary>For empty hands while an empty box lies about: thrown on the floor, it is not yet thrown away.</summary>
    public CrewTask droppedBox = null!;

    /// <summary>For a box of a kind that has no words of its own.</summary>
    public CrewTask anyBox = null!;

    /// <summary>For a single item of a kind that has no words of its own.</summary>
    public CrewTask anyItem = null!;

    /// <summary>What to do with a full box, by what it holds.</summary>
    public Dictionary<DeliveryItemType.ItemTypes, CrewTask> boxTasks = [];

    /// <summary>What to do with a single item, by its kind.</summary>
    public Dictionary<DeliveryItemType.ItemTypes, CrewTask> itemTasks = [];

    static SimulationPlayerComponents Hands => SimulationPlayerComponents.Instance;

    protected override void AfterFrame()
    {
        if (!Dialogs.IsAnyOpen)
            card.Show(OnboardingManager.Instance.helper.IsActive ? null : Choose());
    }

    CrewTask? Choose()
    {
        if (Hands.playersCurrentBoxInHand.OrNull() is { } held)
            return held.IsBoxEmpty() ? emptyBox : boxTasks.GetValueOrDefault(held.box.data!.type, anyBox);
        if (Hands.playersCurrentTrayInHand.Exists())
            return tray;

        if (Hands.playersCurrentProductInHand.OrNull() is { } product)
            return itemTasks.GetValueOrDefault(product.productType, anyItem);

        return IsEmptyBoxLyingAbout() ? droppedBox : null;
    }

    /// <summary>A box in the hands, flying into the bin or being put down is on another layer.</summary>
    static bool IsEmptyBoxLyingAbout()
    {
        foreach (var box in ProductBox.All)
        {
            if (box.IsBoxEmpty() && box.Owner.Layer == Layers.Interactable)
                return true;
        }

        return false;
    }
}

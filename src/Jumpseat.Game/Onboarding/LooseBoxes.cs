namespace Jumpseat.Game.Onboarding;

/// <summary>The boxes of stock that lie about in the cabin.</summary>
public static class LooseBoxes
{
    /// <summary>A box that is not empty: of the given item, or of any.</summary>
    public static ProductBox? Holding(OrderItemData? item = null)
    {
        var things = Scenes.Root.Children;
        for (var i = 0; i < things.Count; i++)
        {
            if (things[i].Layer == Layers.Interactable && things[i].Find<ProductBox>() is { items.Count: > 0 } box && (item == null || box.box.data == item))
                return box;
        }

        return null;
    }
}

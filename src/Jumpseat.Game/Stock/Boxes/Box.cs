/*
 * Identifies a saved box by the position of its catalog record in the order manager's list of
 * templates. The record is taken from the OrderItem on the same object, so that component must be
 * there before OnCreate.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The saved identity of a delivered box.</summary>
public sealed class Box : SaveableObject
{
    public OrderItemData? data;

    public override int IndexInList()
    {
        var templates = SimulationSceneComponents.Instance.orderComponents.orderManager.orderItems;
        for (var index = 0; index < templates.Count; index++)
        {
            // A template without an OrderItem is logged and passed over, and the search goes on.
            if (templates[index].Find<OrderItem>() is not { } item)
                Log.Error(templates[index].Name);
            else if (item.data == data)
                return index;
        }

        return -1;
    }

    protected override void OnCreate()
    {
        data = Owner.Get<OrderItem>().data;
        FindSaveOwner();
    }

    protected override void OnStart() => FindSaveOwner();

    /// <summary>
    /// Called from OnCreate and again from OnStart, since the scene's registry may be absent the
    /// first time; an owner already found is kept.
    /// </summary>
    void FindSaveOwner() => saveLoad ??= SimulationSceneComponents.Instance.OrNull()?.boxComponents.boxSaveLoad!;
}

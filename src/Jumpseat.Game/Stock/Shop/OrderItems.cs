/*
 * Collects the tagged rows below its object and locks them, or has them decide their own state
 * again, all in one go. The list is filled on first use if it is still empty.
 */
namespace Jumpseat.Game.Stock;

/// <summary>Knows every catalog row under its object.</summary>
public sealed class OrderItems : Component
{
    public const string RowTag = "OrderItem";

    public List<SceneObject> orderItems = [];

    /// <summary>
    /// Appends without clearing, so a repeated call lists the same rows again.
    /// </summary>
    public void FindOrderItems(SceneObject parent) => orderItems.AddRange(parent.Tree().Skip(1).Where(child => child.Tag == RowTag));

    public void CloseAllOrderButtons()
    {
        foreach (var row in Rows())
            row.Lock();
    }

    public void OpenAllOrderButtons()
    {
        foreach (var row in Rows())
            row.InitializeButtons();
    }

    IEnumerable<OrderItemUI> Rows()
    {
        if (orderItems.Count == 0)
            FindOrderItems(Owner);
        return orderItems.Select(row => row.Get<OrderItemUI>());
    }
}

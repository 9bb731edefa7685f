/*
 * Plays the journey of a stowed piece in a chain of tweens, each started by the end of the one
 * before: 0.2 seconds of shaking, 0.5 of shrinking and 1 of flight. AddingItemWithUI has already
 * counted and saved the piece, so nothing here changes the inventory. Arrive ends each journey by
 * destroying the scene object.
 */
namespace Jumpseat.Game.Stock;

// How a piece is seen to go into the inventory: it wobbles, shrinks, and flies to the button as an icon.
public sealed partial class InventoryManager
{
    public void TransitionUIToInventory(SceneObject item, InventoryItemData data) =>
        item.ShakeScale(0.2f, strength: 1, vibrato: 10, randomness: 90)
            .Then(() => item.ScaleTo(new Vector3(0.1f), 0.5f).Then(() => FlyAsIcon(item, data)));

    public void ShakeButton()
    {
        var button = inventoryButton.button.Owner;
        // Ends a shake still running from an earlier arrival, so that two do not add up on the
        // button's scale.
        button.CompleteTweens();
        button.ShakeScale(1, strength: 0.5f, vibrato: 10, randomness: 90).Then(() => button.LocalScale = Vector3.One);
    }

    void FlyAsIcon(SceneObject item, InventoryItemData data)
    {
        item.Hide();
        // With all icons in the air, the piece arrives without a flight.
        if (objectToInventoryTransactionUIs is not [var icon, ..])
        {
            Arrive(item);
            return;
        }

        objectToInventoryTransactionUIs.Remove(icon);
        icon.Owner.Position = View.ScreenPoint(item.Position) with { Z = 0 };
        icon.Initialize(data.itemImage);
        icon.Owner.MoveTo(inventoryButtonMidllePosition.Position, 1).Then(() =>
        {
            icon.Owner.Hide();
            objectToInventoryTransactionUIs.Add(icon);
            Arrive(item);
        });
    }

    void Arrive(SceneObject item)
    {
        ShakeButton();
        // The outline points to something new; OpenInventory hides it again.
        if (!inventoryButton.inventory.IsActive)
            outline.Show();
        item.Destroy();
    }
}

/// <summary>An icon that flies to the inventory button.</summary>
public sealed class ObjectToInventoryTransactionUI : Component
{
    public Image image = null!;

    public void Initialize(Sprite sprite)
    {
        image.Sprite = sprite;
        Owner.Show();
    }
}

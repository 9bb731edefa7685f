namespace Jumpseat.Game.Passengers;

// The slots and stands, which show only while they hold something or while the player carries something for them.
public sealed partial class ServiceCart
{
    const int WaterSlot = 2;

    public void OpenStand(DeliveryItemType.ItemTypes type)
    {
        // Each stand knows the kind that it takes.
        var stand = coffee.standType == type ? coffee : wine.standType == type ? wine : null;
        if (stand != null && !stand.activeProduct.Exists())
            Offer(stand);
    }

    public void CloseStand()
    {
        Withdraw(wine, wine.activeProduct.Exists());
        Withdraw(coffee, coffee.activeProduct.Exists());
    }

    public void OpenTrayArea(DeliveryItemType.ItemTypes type)
    {
        var slots = type == DeliveryItemType.ItemTypes.Water ? serviceCartTrayAreas[WaterSlot..] : serviceCartTrayAreas[..WaterSlot];
        foreach (var slot in slots)
            Offer(slot);
    }

    public void CloseTrayArea()
    {
        foreach (var slot in serviceCartTrayAreas)
            Withdraw(slot, slot.shelf != null);
    }

    static void Offer(InteractableObject place)
    {
        place.Owner.Show();
        place.OpenFrame();
    }

    static void Withdraw(InteractableObject place, bool isFilled)
    {
        place.CloseFrame();
        if (!isFilled)
            place.Owner.Hide();
    }

    void SetTrayLayers(int layer)
    {
        foreach (var slot in serviceCartTrayAreas)
            slot.shelf?.Owner.Layer = layer;
    }

    /// <summary>While serving, presses must pass the trays to reach the food on them.</summary>
    void SetServingColliders(bool isServing)
    {
        foreach (var slot in serviceCartTrayAreas.Where(slot => slot.shelf != null))
            slot.Owner.Get<BoxCollider>().Enabled = slot.shelf!.Owner.Get<BoxCollider>().Enabled = !isServing;
        foreach (var collider in glassColliders)
            collider.Enabled = isServing;
    }
}

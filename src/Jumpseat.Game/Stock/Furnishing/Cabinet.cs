namespace Jumpseat.Game.Stock;

/// <summary>A saveable piece that groups shelves.</summary>
public sealed class Cabinet : SaveableObject
{
    public enum ShelfTypes { AcceptionShelf1 }

    public ShelfTypes shelfType;
    public List<ShelfManager> shelves = [];

    static CabinetComponents Cabinets => SimulationSceneComponents.Instance.cabinetComponents;

    // Read from the objects, since a line may ask before the shelves' start steps have looked their tags up.
    IEnumerable<DeliveryItemType> ShelfTags => shelves.Select(shelf => shelf.Owner.Get<DeliveryItemType>());

    public override int IndexInList() =>
        Array.FindIndex(Cabinets.cabinetList.cabinetObjects, template => template?.Find<Cabinet>()?.shelfType == shelfType);

    public void AddShelvesTolShelfList() => Cabinets.shelfList.activeShelfTypes.AddRange(ShelfTags);

    public bool CheckItemExistInShelves(DeliveryItemType.ItemTypes itemType) => ShelfTags.Any(tag => tag.itemType == itemType);

    protected override void OnStart() => saveLoad = Cabinets.cabinetSaveLoad;
}

/// <summary>The cabinet templates. Saved records hold positions in this array, so its order must not change.</summary>
public sealed class CabinetList : Component
{
    public Template[] cabinetObjects = [];
}

namespace Jumpseat.Game.Stock;

/// <summary>Stores items of one type at fixed points. An untyped shelf adopts the type of the first item that it is given.</summary>
public sealed class ShelfManager : Component
{
    public SceneObject? emptyPointsObject;
    public List<SceneObject> emptyPoints = [];

    /// <summary>Includes the points that an item is still flying to.</summary>
    public List<SceneObject> filledPoints = [];

    /// <summary>The items that have landed, in order of arrival.</summary>
    public List<SceneObject> items = [];

    public Cabinet? cabinet;

    public DeliveryItemType type => Owner.Get<DeliveryItemType>();

    static CabinetComponents Registry => SimulationSceneComponents.Instance.cabinetComponents;

    /// <summary>The shelf that an item lies on: above the item come its point, the points object and the shelf.</summary>
    public static ShelfManager? Holding(SceneObject item) => item.Parent?.Parent?.Parent?.Find<ShelfManager>();

    public bool IsShelfFull() => emptyPoints.Count == 0;

    public bool IsShelfEmpty() => items.Count == 0;

    /// <summary>Whether items are still flying to it.</summary>
    public bool IsReceiving() => items.Count < filledPoints.Count;

    public List<SceneObject> Items() => items;

    public OrderItemData? GetItemsData(DeliveryItemType.ItemTypes itemType) => Registry.itemsList.GetItem(itemType)?.Get<DeliveryItemValues>().data;

    public void SortProducts() { }

    /// <summary>Moves the top item of the held box onto this shelf.</summary>
    public void TakeItem()
    {
        if (HeldBox.OfferItem() is not { } item)
            return;

        var itemType = item.Get<DeliveryItemType>().itemType;
        if (type.itemType == DeliveryItemType.ItemTypes.None)
            SpawnNewItemPoints(itemType);

        if (itemType != type.itemType)
        {
            Refusal.Show(Refusal.WrongShelf);
        }
        else if (!IsShelfFull())
        {
            HeldBox.Release(item);
            Store(item);
        }
    }

    /// <summary>Sends an item to the first free point, of which there must be one.</summary>
    public void Store(SceneObject item)
    {
        var point = emptyPoints[0];
        Fill(point);
        item.JumpOntoPoint(point).Then(() =>
        {
            items.Add(item);

            // Only now: on its way it would cross the ray, and take the aim off the shelf in mid-hold.
            if (item.Find<Product>() != null)
                item.Layer = Layers.Interactable;
        });

        // Stored as it sets off: the box has already been stored without it.
        var itemType = item.Get<DeliveryItemType>().itemType;
        Registry.shelfItemsSaveLoad.SaveNewItem(itemType, Owner.Name, point.Name);
        Vibrations.Soft(false);
    }

    /// <summary>Takes an item off the shelf; moving it away is up to the caller.</summary>
    public void GetItem(SceneObject item, bool needReorder)
    {
        if (item.Find<Product>() is { productType: DeliveryItemType.ItemTypes.ToiletPaper })
            item.Hide();

        // An item that is still in the air must not land and be counted after all.
        item.StopTweens();
        var point = item.Parent!;
        items.Remove(item);
        filledPoints.Remove(point);
        emptyPoints.Add(point);
        Registry.shelfItemsSaveLoad.DeleteItemSave(type.itemType, Owner.Name, point.Name, filledPoints.Count == 0);
        SortEmpyList();

        if (filledPoints.Count == 0 && type.itemType is DeliveryItemType.ItemTypes.Sandwich or DeliveryItemType.ItemTypes.FruitCake)
        {
            item.Detach();
            ForgetType();
        }
    }

    /// <summary>Takes the item that came last, of which there must be one.</summary>
    public void GetFirstItem()
    {
        var item = items[^1];
        GetItem(item, false);
        if (!item.IsShown)
            item.Destroy();
    }

    public void SpawnNewItemPoints(DeliveryItemType.ItemTypes itemTypeOfObject)
    {
        type.itemType = itemTypeOfObject;
        Registry.shelftItemPointsSpawner.Spawn(Owner, type, out emptyPointsObject);
        foreach (var point in emptyPointsObject.Children)
        {
            emptyPoints.Add(point);
            Registry.shelfItemsSaveLoad.InitializeContent(Registry.itemsList.items, Owner.Name, point.Name, point, this);
        }

        SortEmpyList();
    }

    /// <summary>Puts the lowest free point first, so that nothing is stacked on thin air.</summary>
    public void SortEmpyList() =>
        emptyPoints = [.. emptyPoints.OrderBy(point => point.Position.Y).ThenBy(point => point.Position.X).ThenByDescending(point => point.Position.Z)];

    public void AddLoadedItemToList(SceneObject parent, SceneObject item)
    {
        Fill(parent);
        items.Add(item);
    }

    protected override void OnStart()
    {
        if (type.itemType == DeliveryItemType.ItemTypes.None)
            type.itemType = Registry.shelfItemsSaveLoad.GetSavedType(Owner.Name);
        if (type.itemType != DeliveryItemType.ItemTypes.None)
            SpawnNewItemPoints(type.itemType);
        TakeBackHeldProduct();
    }

    /// <summary>Puts back the product that was in the hands when the last game ended, at its own point if that is free.</summary>
    void TakeBackHeldProduct()
    {
        if (HeldProduct.PointOn(this) is not { } pointName)
            return;

        HeldProduct.Forget();
        if ((emptyPoints.Find(point => point.Name == pointName) ?? emptyPoints.FirstOrDefault()) is not { } point)
            return;

        var saves = Registry.shelfItemsSaveLoad;
        saves.SaveNewItem(type.itemType, Owner.Name, point.Name);
        saves.InitializeContent(Registry.itemsList.items, Owner.Name, point.Name, point, this);
    }

    void Fill(SceneObject point)
    {
        emptyPoints.Remove(point);
        filledPoints.Add(point);
    }

    void ForgetType()
    {
        type.itemType = DeliveryItemType.ItemTypes.None;
        emptyPointsObject?.Destroy();
        emptyPointsObject = null;
        emptyPoints.Clear();
    }
}

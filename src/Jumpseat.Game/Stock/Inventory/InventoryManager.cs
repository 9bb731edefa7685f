/*
 * Manages the furniture the player owns but has not placed. A slot moves between inventoryUIsEmpty
 * and inventoryUIsFilled as its count rises from or falls to nothing, and the file is written from
 * these lists. A click on a filled slot remembers the kind and the slot, which the place and sell
 * buttons then act on until ClosePlaceSellButtons forgets them. OnStart counts the scene's own
 * slots before the file adds more, since the price of the next slot depends on the difference.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The furniture inventory: its slots, and placing, selling and buying more room.</summary>
public sealed partial class InventoryManager : Component
{
    public List<InventoryItemUI> inventoryUIsEmpty = [];
    public List<InventoryItemUI> inventoryUIsFilled = [];
    public InventoryButton inventoryButton = null!;
    public SceneObject inventoryButtonMidllePosition = null!;
    public SceneObject outline = null!;
    public SceneObject placeSellUI = null!;
    public Button placeButton = null!;
    public Button sellButton = null!;
    public Label sellingPrice = null!;
    public Vector3 placeSellUIPosition = new(0, -155, 0);
    public InventoryItemData? currentClickedItemData;
    public InventoryItemUI? currentClickedItemUI;
    /// <summary>
    /// The icons at rest; one in flight is missing from the list until it lands.
    /// </summary>
    public List<ObjectToInventoryTransactionUI> objectToInventoryTransactionUIs = [];
    public Template slot = null!;
    public SceneObject slotParent = null!;
    public Button newSlotButton = null!;
    public EnergyUser energyUser = null!;
    public List<int> energyCountsForBuyingSlots = [];
    public byte startingSlotCount;

    /// <summary>After the energy user, which must hear a click first to charge the price shown rather than the next one.</summary>
    public override int CreationOrder => 1;

    int SlotCount => inventoryUIsEmpty.Count + inventoryUIsFilled.Count;

    /// <summary>
    /// Prices the next slot by how many were bought: with 6 at the start and 8 now, the third entry
    /// applies. Beyond the end the last entry repeats, so the list needs at least one.
    /// </summary>
    public void FindNewEnergyCount()
    {
        var bought = slotParent.Children.Count - startingSlotCount;
        energyUser.energyToUse = energyCountsForBuyingSlots[Math.Min(bought, energyCountsForBuyingSlots.Count - 1)];
        energyUser.EnergyCountChanged();
        energyUser.CheckForEnoughEnergy();
    }

    public void CreateNewSlot()
    {
        var created = slot.Create(slotParent);
        created.LocalScale = Vector3.One;
        inventoryUIsEmpty.Add(created.Get<InventoryItemUI>());
        FindNewEnergyCount();
    }

    public void IncreaseSlotCount()
    {
        UiSound.Click();
        CreateNewSlot();
        SaveInventory();
        Vibrations.Soft(false);
    }

    /// <summary>
    /// A kind already held needs no free slot, only a count below 255.
    /// </summary>
    public bool EnoughSlotForData(InventoryItemData data) =>
        ItemAlreadyInWithIndex(data, out var index) ? inventoryUIsFilled[index].quantity < byte.MaxValue : inventoryUIsEmpty.Count > 0;

    public bool ItemAlreadyIn(InventoryItemData data) => ItemAlreadyInWithIndex(data, out _);

    /// <summary>
    /// Kinds are matched by name, as in the file. The index is -1 when the result is false.
    /// </summary>
    public bool ItemAlreadyInWithIndex(InventoryItemData data, out int index)
    {
        index = inventoryUIsFilled.FindIndex(filled => filled.data?.Name == data.Name);
        return index >= 0;
    }

    /// <summary>
    /// A new kind needs an empty slot, so callers ask EnoughSlotForData first. Saving comes before
    /// the animation, so quitting midway does not lose the piece.
    /// </summary>
    public void AddingItemWithUI(SceneObject item, InventoryItemData data)
    {
        if (ItemAlreadyInWithIndex(data, out var index))
            inventoryUIsFilled[index].IncreaseQuantity();
        else
            FillFirstEmptySlot(data);

        SaveInventory();
        TransitionUIToInventory(item, data);
    }

    public void AddUIToEmptyList(InventoryItemUI ui)
    {
        // Must precede the save, which reads the name of each filled slot's kind, and this slot
        // has none any more.
        inventoryUIsFilled.Remove(ui);
        inventoryUIsEmpty.Insert(0, ui);
        SaveInventory();
        // Puts the freed slot right behind the filled ones: with two still filled it gets position
        // 2. Being first in the empty list, it is also the next to be filled.
        ui.Owner.SetOrder(inventoryUIsFilled.Count);
    }

    public void OnItemClicked(InventoryItemData item, InventoryItemUI itemUI)
    {
        // Without a template there is nothing to place and no sale price to read, so such a kind
        // never gets the two buttons.
        if (item.associatedPrefab == null)
        {
            ClosePlaceSellButtons();
            return;
        }

        (currentClickedItemData, currentClickedItemUI) = (item, itemUI);
        OpenPlaceSellButtons(item, itemUI);
        Vibrations.Soft(false);
    }

    public void OpenPlaceSellButtons(InventoryItemData item, InventoryItemUI itemUI)
    {
        sellingPrice.Text = "$" + PriceOf(item);
        placeSellUI.Show();
        placeSellUI.Position = itemUI.Owner.Position + placeSellUIPosition;
    }

    public void ClosePlaceSellButtons()
    {
        (currentClickedItemData, currentClickedItemUI) = (null, null);
        placeSellUI.Hide();
    }

    public void OnPlaceButtonClicked()
    {
        if (currentClickedItemData?.associatedPrefab is not { } template)
            return;

        UiSound.Click();
        var piece = template.Create().Get<PlaceableInventory>();
        piece.TakeOutOf(currentClickedItemUI!);

        var placer = SimulationSceneComponents.Instance.objectPlacer;
        var material = piece.renderers[0].Material;
        if (piece.freezeRotation)
            placer.OpenPlacerForConstantYAngleObject(piece.placementCollider, material, piece.renderers, piece.Owner, piece.freezeRotationY);
        else
            placer.OpenPlacer(piece.placementCollider, material, piece.renderers, piece.Owner);

        // Comes after TakeOutOf, which needs the remembered slot. The inventory closes after the
        // placer has opened, because CloseInventory asks the placer whether it holds an object.
        ClosePlaceSellButtons();
        inventoryButton.CloseInventory();
        Vibrations.Soft(false);
    }

    public void OnSellButtonClicked()
    {
        if (currentClickedItemData is not { } sold)
            return;

        UiSound.Click();
        // This may empty the slot, but the local variable still knows the kind, so the price can
        // be read afterwards.
        currentClickedItemUI!.DecreaseQuantity();
        MoneyManager.Instance.IncreaseMoneyAndWrite(PriceOf(sold), Owner.Position);
        ClosePlaceSellButtons();
        Vibrations.Soft(false);
    }

    public void CloseOutline() => outline.Hide();

    public bool TutorialBedInInventory() => HoldsTemplateNamed("CellBed0");

    public bool TutorialBasketballAreaInInventory() => HoldsTemplateNamed("PrisonYardBasketballArea0");

    protected override void OnCreate()
    {
        saveFilePath = Files.PathOf(InventoryFileName);
        newSlotButton.Clicked.Add(IncreaseSlotCount);
        placeButton.Clicked.Add(OnPlaceButtonClicked);
        sellButton.Clicked.Add(OnSellButtonClicked);
    }

    protected override void OnStart()
    {
        // Must come before LoadInventory, whose restored slots would otherwise count as the
        // scene's own and make the next one cheaper.
        startingSlotCount = (byte)slotParent.Children.Count;
        LoadInventory();
        FindNewEnergyCount();
    }

    /// <summary>
    /// Throws if no slot is empty, and leaves saving to the caller.
    /// </summary>
    InventoryItemUI FillFirstEmptySlot(InventoryItemData data)
    {
        var filled = inventoryUIsEmpty[0];
        inventoryUIsEmpty.RemoveAt(0);
        inventoryUIsFilled.Add(filled);
        filled.Initialize(data);
        // An empty slot's click closes the place and sell buttons; left in place, that handler
        // would run along with the new one.
        filled.button.Clicked.Clear();
        filled.button.Clicked.Add(() => OnItemClicked(data, filled), this);
        return filled;
    }

    /// <summary>
    /// Looks for a case-sensitive part of the template's name; kinds without a template do not
    /// count.
    /// </summary>
    bool HoldsTemplateNamed(string part) =>
        inventoryUIsFilled.Exists(filled => filled.data?.associatedPrefab?.Name.Contains(part, StringComparison.Ordinal) == true);

    /// <summary>
    /// Needs a kind with a template, which OnItemClicked makes sure of before a kind is remembered.
    /// </summary>
    static float PriceOf(InventoryItemData item) => item.associatedPrefab!.Get<SellableInventoryItem>().data.unitSalePrice;
}

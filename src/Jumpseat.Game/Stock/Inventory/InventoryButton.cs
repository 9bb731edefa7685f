/*
 * Switches between walking about and browsing the inventory. Whatever OpenInventory stops, such as
 * movement, the look ray and the clickable UIs, CloseInventory must start again, so the two have
 * to change together. InventoryManager also calls CloseInventory when a piece is taken out to be
 * placed.
 */
namespace Jumpseat.Game.Stock;

/// <summary>Opens and closes the inventory panel, holding the player still in between.</summary>
public sealed class InventoryButton : Component
{
    const int OpenOrder = 8;
    const int ClosedOrder = 6;

    public Canvas canvasGroup = null!;
    public Button button = null!;
    public Button closeButton = null!;
    public SceneObject inventory = null!;

    static SimulationSceneComponents Registry => SimulationSceneComponents.Instance;

    public void OpenInventory()
    {
        // Brings the slot price and the energy check up to date before the panel is seen.
        Registry.inventoryManager.FindNewEnergyCount();
        UiSound.Click();
        canvasGroup.SortingOrder = OpenOrder;
        inventory.Show();
        Registry.inventoryManager.CloseOutline();

        var player = SimulationPlayer.Instance;
        player.StopControl();
        Registry.uiComponents.clickableUIList.CloseClickableUIs();
        player.NullLookingObject();
        player.CloseRayControl();
        Vibrations.Soft(false);
    }

    public void CloseInventory()
    {
        UiSound.Click();
        canvasGroup.SortingOrder = ClosedOrder;
        inventory.Hide();
        SimulationPlayer.Instance.OpenControl();
        SimulationPlayer.Instance.OpenRayControl();
        // While a piece is being placed the clickable UIs stay closed.
        if (Registry.objectPlacer.currentObject == null)
            Registry.uiComponents.clickableUIList.OpenClickableUIs();
    }

    protected override void OnCreate()
    {
        button.Clicked.Add(OpenInventory);
        closeButton.Clicked.Add(CloseInventory);
    }
}

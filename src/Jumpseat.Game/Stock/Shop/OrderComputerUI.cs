/*
 * Opens and closes the shop screen and switches between its two menus and its two lists. Opening
 * closes the clickable HUD, puts the player in the InOrderComputer state and takes the computer
 * off its interactable layer; CloseUI undoes the first two at once and the layer only after a
 * delay. Switching hides whatever was shown last, so lastMenu, lastScrollView and lastButton have
 * to name what is on screen, and OnCreate seeds them with the order menu, the product list and its
 * tab.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The shop screen: opening, closing, its tabs and its lists.</summary>
public sealed class OrderComputerUI : Component
{
    const float IdleTabAlpha = 175 / 255f;
    const float ReopenDelaySeconds = 2;

    public SceneObject ui = null!;
    public SceneObject cart = null!;
    public Button? lastButton;
    public Button orderButton = null!;
    public Button packsButton = null!;
    public Button productButton = null!;
    public Button furnitureButton = null!;
    public Button closeButton = null!;
    public SceneObject? lastMenu;
    public SceneObject orderMenu = null!;
    public SceneObject packsMenu = null!;
    public SceneObject? lastScrollView;
    public SceneObject productScrollView = null!;
    public SceneObject furnitureScrollView = null!;

    static ClickableUIList Hud => SimulationSceneComponents.Instance.uiComponents.clickableUIList;

    public void OpenUI()
    {
        Hud.CloseClickableUIs();
        ui.Show();
        Owner.Layer = Layers.Default;
        SimulationPlayer.Instance.state = SimulationPlayer.States.InOrderComputer;
    }

    public void CloseUI()
    {
        UiSound.Click();
        CloseComputerUI();
        // CloseComputerUI leaves the layer alone, so a caller that uses it directly must also call
        // SetObjectOpenable to put the computer back on its interactable layer.
        CallAfter(ReopenDelaySeconds, SetObjectOpenable);
    }

    public void CloseComputerUI()
    {
        Hud.OpenClickableUIs();
        ui.Hide();
        SimulationPlayer.Instance.state = SimulationPlayer.States.None;
    }

    public void SetObjectOpenable() => Owner.Layer = SimulationGameComponents.Instance.interactableObjectLayer;

    public void OpenOrderMenu() => OpenMenu(orderMenu);

    public void OpenPacksMenu() => OpenMenu(packsMenu);

    public void OpenProductScrollView() => OpenScrollView(productScrollView, productButton);

    public void OpenCellFurnitureScrollView() => OpenScrollView(furnitureScrollView, furnitureButton);

    public void ChangeAlphaOfButtons(Button currentButton)
    {
        // Dims the old tab before lighting the new one, so that pressing the current tab again
        // leaves it at full alpha.
        lastButton?.Image.Color = lastButton.Image.Color.WithAlpha(IdleTabAlpha);
        currentButton.Image.Color = currentButton.Image.Color.WithAlpha(1);
        lastButton = currentButton;
    }

    public void SetLastMenu(SceneObject menu) => lastMenu = menu;

    public void SetLastScrollView(SceneObject scrollView) => lastScrollView = scrollView;

    public bool ProductScroolViewActive() => productScrollView.IsActive;

    protected override void OnCreate()
    {
        (lastMenu, lastScrollView, lastButton) = (orderMenu, productScrollView, productButton);
        orderButton.Clicked.Add(OpenOrderMenu);
        packsButton.Clicked.Add(OpenPacksMenu);
        productButton.Clicked.Add(OpenProductScrollView);
        furnitureButton.Clicked.Add(OpenCellFurnitureScrollView);
        closeButton.Clicked.Add(CloseUI);
    }

    void OpenMenu(SceneObject menu)
    {
        UiSound.Click();
        // Hiding comes before showing, so choosing the menu that is already open keeps it visible.
        lastMenu?.Hide();
        menu.Show();
        cart.SetShown(menu == orderMenu);
        lastMenu = menu;
        Vibrations.Soft(false);
    }

    void OpenScrollView(SceneObject scrollView, Button tab)
    {
        UiSound.Click();
        lastScrollView?.Hide();
        scrollView.Show();
        lastScrollView = scrollView;
        ChangeAlphaOfButtons(tab);
        Vibrations.Soft(false);
    }
}

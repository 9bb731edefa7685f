namespace Jumpseat.Game.Stock;

/// <summary>Joins the shop screen to its rows and to its button on the HUD.</summary>
public sealed class OrderComputerManager : Component
{
    public OrderComputerUI ui = null!;
    public OrderItems orderItems = null!;
    public Button screenButtonForShop = null!;

    public void PlayerEnteredComputer() => ui.OpenUI();

    public void VibrationForButton()
    {
        Vibrations.Soft(false);
        UiSound.Click();
    }

    protected override void OnCreate()
    {
        orderItems.FindOrderItems(orderItems.Owner);
        screenButtonForShop.Clicked.Add(ui.OpenUI);
        screenButtonForShop.Clicked.Add(VibrationForButton);
    }
}

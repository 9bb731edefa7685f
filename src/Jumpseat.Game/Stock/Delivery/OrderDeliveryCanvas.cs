/*
 * Shows the time left until a delivery and lets the player shorten it. The caller supplies the
 * finished text through ChangeTimer and shows the panel separately with OpenUI. The energy button
 * and RewardSuccess both lead to SpeedUp, which has the order manager hasten the nearest order and
 * then closes the panel.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The countdown to the next delivery, with its speed-up.</summary>
public sealed class OrderDeliveryCanvas : Component
{
    const float AdRetrySeconds = 2;

    public Label timerText = null!;
    public Button adButton = null!;
    public Button energyButton = null!;
    public SceneObject ui = null!;

    public void ChangeTimer(string time) => timerText.Text = time;

    public void OpenUI() => ui.Show();

    public void CloseUI()
    {
        ui.Hide();
        // Emptied so that the panel does not reopen with the old time before the next ChangeTimer.
        timerText.Text = "";
    }

    /// <summary>The energy is charged by the button's own <see cref="EnergyUser"/>.</summary>
    public void OnClickEnergyButton()
    {
        UiSound.Click();
        SpeedUp();
        Vibrations.Soft(false);
    }

    public void OnClickAdButton() => Vibrations.Soft(false);

    public void RewardSuccess() => SpeedUp();

    public void RewardFailed() => CallAfter(AdRetrySeconds, CheckAd);

    public void CheckAd() { }

    protected override void OnCreate()
    {
        energyButton.Clicked.Add(OnClickEnergyButton);
        adButton.Clicked.Add(OnClickAdButton);
    }

    void SpeedUp()
    {
        OrderComponents.Instance.orderManager.SpeedUpNearestOrderAndSave();
        CloseUI();
    }
}

/*
 * Offers one pickup's reward and hands it over after a short wait. PhysicalRV fills and shows it
 * through OpenUI; the free button starts the wait, after which GetReward calls the pickup's Get
 * and closes the popup. The physicalRV field says whose offer is showing, and a pickup whose time
 * is up stays while isThisRVUIOpen holds for it.
 */
namespace Jumpseat.Game.Services;

/// <summary>The popup that offers a pickup's reward.</summary>
public sealed class rvUIManager : Component
{
    const float WaitingSeconds = 1;

    public SceneObject canvas = null!;
    public SceneObject loadingCircle = null!;
    public Label title = null!;
    public Label explanation = null!;
    public Image image = null!;
    public Button freeButton = null!;
    public Button closeButton = null!;
    public PhysicalRV? physicalRV;

    Routine? payment;

    public void OpenUI(Sprite sprite, string title, string explanation, PhysicalRV physicalRV)
    {
        image.Sprite = sprite;
        this.title.Text = title;
        this.explanation.Text = explanation;
        this.physicalRV = physicalRV;
        canvas.Show();
    }

    public void CloseUI()
    {
        // Closing during the wait stops the payment, so nothing is paid and the bag is not
        // counted.
        payment?.Stop();
        SetWaiting(false);
        physicalRV = null;
        canvas.Hide();
    }

    public bool isThisRVUIOpen(PhysicalRV rv) => canvas.IsActive && physicalRV == rv;

    public void OnClickFreeButton()
    {
        SetWaiting(true);
        payment = CallAfter(WaitingSeconds, RewardSuccess);
    }

    public void RewardSuccess() => GetReward();

    public void GetReward()
    {
        // Get comes before CloseUI, which clears physicalRV.
        physicalRV.OrNull()?.Get();
        CloseUI();
    }

    public void RewardFailed() => CallAfter(2, CheckAd);

    /// <summary>The reward needs no advert, so there is nothing to check.</summary>
    public void CheckAd() { }

    protected override void OnCreate()
    {
        freeButton.Clicked.Add(OnClickFreeButton);
        closeButton.Clicked.Add(CloseUI);
    }

    void SetWaiting(bool waiting)
    {
        // Off during the wait, so that a second click cannot start a second payment.
        freeButton.Interactable = !waiting;
        loadingCircle.SetShown(waiting);
    }
}

/*
 * Shows one bubble for a passenger's request and runs a bar in it from 0 to 1 that measures lost
 * patience. PassengerRequests holds the requests themselves and opens the bubble through this
 * component, which calls back to delete a request once it is served or the bar is full. The fill
 * is saved under the passenger's name while it runs, so a reopened bubble goes on from where it
 * stopped.
 */
namespace Jumpseat.Game.Passengers;

/// <summary>The bubble over a passenger's head, and the patience that runs out in it.</summary>
public sealed class PassengerCanvas : Component
{
    public const string KeySuffix = "fillAmount";

    /// <summary>
    /// Starting from zero, the bar takes 100 / FixedStep frames to reach 1.
    /// </summary>
    const float FillPerFrame = 0.01f * GameClock.FixedStep;

    public SceneObject? pleasurePanel;
    public SceneObject? bubblePanel;
    public SceneObject requestBubble = null!;
    public Image requestImage = null!;
    public Image fillImage = null!;
    public PassengerRequests passengerRequests = null!;

    string FillKey => field ??= passengerRequests.Owner.Name + KeySuffix;

    protected override void OnFrame()
    {
        // A hidden bar stands still, so no patience is lost under a food bubble or while the
        // bubble is put away for a time.
        if (!fillImage.Owner.IsActive)
            return;

        fillImage.Fill += FillPerFrame;
        Preferences.SetFloat(FillKey, fillImage.Fill);
        if (fillImage.Fill < 1)
            return;

        CloseOtherRequestCanvas();
        PleasureManager.Instance.SetScore(-0.3f, ScoreRateDetailManager.negativePassengerRequest);
    }

    public bool BubbleRequestIsOpen() => requestBubble.IsActive;

    public void OpenOtherRequestCanvas(Sprite? sprite)
    {
        fillImage.Fill = Preferences.GetFloat(FillKey);
        Open(sprite, withBar: true);
    }

    public void CloseOtherRequestCanvas()
    {
        requestBubble.Hide();
        fillImage.Fill = 0;
        passengerRequests.DeleteOtherRequest();
        // The saved fill must go back to 0 as well, because OpenOtherRequestCanvas starts the next
        // request from it.
        Preferences.SetFloat(FillKey, 0);
    }

    public void CloseTemperoilyOtherRequestCanvas()
    {
        fillImage.Owner.Hide();
        requestBubble.Hide();
    }

    public void OpenTemperoilyOtherRequestCanvas()
    {
        if (passengerRequests.otherRequest is { } request)
            OpenOtherRequestCanvas(GeneralManager.Instance.GetRequestSprite(request.type));
    }

    public void OpenFoodCanvas(Sprite? sprite) => Open(sprite, withBar: false);

    public void CloseFoodCanvas(bool needDelete)
    {
        requestBubble.Hide();
        if (needDelete)
            passengerRequests.DeleteFoodRequest();
    }

    public void DeleteAllRequestAndClose()
    {
        passengerRequests.DeleteRequest();
        requestBubble.Hide();
    }

    void Open(Sprite? sprite, bool withBar)
    {
        requestImage.Sprite = sprite;
        fillImage.Owner.SetShown(withBar);
        requestBubble.Show();
    }
}

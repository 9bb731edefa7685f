namespace Jumpseat.Game.Services;

/// <summary>A pickup that stays for a while, then goes and has the next one placed.</summary>
public class PhysicalRV : Component
{
    // Said so that one who reached for it at its last moment does not take the loss for their own doing.
    public const string GoneNotice = "Too late: a money bag stays only a minute.";

    // Near enough to be reaching for it, who would otherwise wonder why walking up to it gave nothing; one busy farther
    // off, or turned away, would take the word for a reproach.
    const float SeenGoingWithin = 3;
    const float NoticeSeconds = 3;

    public Sprite rvSprite = null!;
    public string title = "";
    public string explanation = "";
    public int closingTime = 60;
    public int timeToClose;
    public int spawningAgainTime = 60;

    Routine? closingCheck;

    static rvUIManager Popup => SimulationGameComponents.Instance.rvUIManager;

    public void CheckClosingTime()
    {
        timeToClose++;
        if (timeToClose < closingTime || Popup.isThisRVUIOpen(this))
            return;

        if (IsSeenGoing)
            NotificationManager.Instance.OpenNotification(GoneNotice, NoticeSeconds, NotificationManager.WarningColor.Red);
        CloseRV();
    }

    // Only one who has it in view and near is reaching for it; one who faces the other way never knew that it was there.
    bool IsSeenGoing
    {
        get
        {
            var onScreen = View.ScreenPoint(Owner.Position);
            return Vector3.Distance(Owner.Position, View.Position) <= SeenGoingWithin && onScreen.Z > 0
                && onScreen.X >= 0 && onScreen.Y >= 0 && onScreen.X <= Display.Size.X && onScreen.Y <= Display.Size.Y;
        }
    }

    /// <summary>How long it stays yet, in whole seconds.</summary>
    public int SecondsLeft => Math.Max(0, closingTime - timeToClose);

    public void CloseRV()
    {
        timeToClose = 0;
        closingCheck?.Stop();
        Owner.Hide();
        SimulationSceneComponents.Instance.rvSpawner.InstantaiteRV(RvTypes.moneyBag, spawningAgainTime);
    }

    public void OpenRVUI() => Popup.OpenUI(rvSprite, title, explanation, this);

    public virtual void Get() => CloseRV();

    protected override void OnEnabled()
    {
        closingCheck?.Stop();
        closingCheck = StartRoutine(CheckEverySecond());
    }

    IEnumerator<Wait> CheckEverySecond()
    {
        // Each wait is measured from the start, so that sixty of them do not add up sixty frames of lateness.
        for (var due = Clock.Now + 1; ; due++)
        {
            yield return Wait.Seconds(due - Clock.Now);
            CheckClosingTime();
        }
    }
}

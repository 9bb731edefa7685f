namespace Jumpseat.Game.Services;

/// <summary>A pickup that stays for a while, then goes and has the next one placed.</summary>
public class PhysicalRV : Component
{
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
        if (timeToClose >= closingTime && !Popup.isThisRVUIOpen(this))
            CloseRV();
    }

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

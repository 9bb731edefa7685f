namespace Jumpseat.Game.Flight;

/// <summary>The screen that ends a flight; the next boarding begins behind it.</summary>
public sealed class DayNightCycle : Singleton<DayNightCycle>
{
    const float FadeSeconds = 2;

    public SceneObject canvas = null!;
    public Button startNewFlightBtn = null!;
    public DayStatistics dayStatistics = null!;
    public CanvasGroup dayStatisticsCanvasGroup = null!;

    /// <summary>Raised once the wage is paid, for whatever else the report hands out to arrive with it.</summary>
    public Signal Settled { get; } = new();

    public void OpenDayNightCycleCanvas(int currentPassengerCount)
    {
        dayStatistics.LoadStatictics(currentPassengerCount);
        dayStatisticsCanvasGroup.Alpha = 1;
        canvas.Show();
        GeneralManager.Instance.SetState(GameState.Boarding);
        TrashManager.Instance.OpenDirts();
    }

    public void OnClickStartNewFlightButton()
    {
        Vibrations.Soft(false);
        startNewFlightBtn.Interactable = false;

        // The wage is paid when the fade is over: a report that thinned out early looked gone while the money had yet to come.
        dayStatisticsCanvasGroup.FadeTo(0, FadeSeconds).Eased(Ease.InSine).Then(SettleFlight);
    }

    public void CloseDayNightCycleCanvas()
    {
        startNewFlightBtn.Interactable = true;
        canvas.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startNewFlightBtn.Clicked.Add(OnClickStartNewFlightButton);
    }

    void SettleFlight()
    {
        CloseDayNightCycleCanvas();
        dayStatistics.ClearAllStatistics();
        PleasureManager.Instance.Reset();
        SimulationSceneComponents.Instance.orderComponents.orderManager.CheckIsHaveDelivery();
        Settled.Raise();
    }
}

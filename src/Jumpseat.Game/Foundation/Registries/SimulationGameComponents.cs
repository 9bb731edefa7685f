namespace Jumpseat.Game.Foundation;

/// <summary>The timings of carried things and the interactable layer; kept across scene loads.</summary>
public sealed class SimulationGameComponents : Singleton<SimulationGameComponents>
{
    public float settingStackTimeInSeconds;
    public float gettingStackTimeInSeconds;
    public float passingProductInPaymentTimeInSeconds;
    public float passingProductInPaymentIntervalTimeInSeconds;
    public CanvasGroup? bootSceneCanvases;
    public rvUIManager rvUIManager = null!;
    public byte interactableObjectLayer = Layers.Interactable;

    public override int CreationOrder => CreationOrders.Registry;

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.KeepAcrossScenes();

        // After a reload the kept instance would still point into the scene that is gone.
        Instance.rvUIManager = rvUIManager;
        Instance.bootSceneCanvases = bootSceneCanvases;
    }

    protected override void OnStart()
    {
        if (Instance == this)
            OutsideServices.Analytics.ProgressionStarted("game started");
    }
}

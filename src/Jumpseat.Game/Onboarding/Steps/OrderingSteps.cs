namespace Jumpseat.Game.Onboarding;

/// <summary>Open the shop, once the airplane is ready for boarding again.</summary>
public sealed class CheckStockTutorial : Tutorial
{
    public OrderComputerUI orderComputerUI = null!;
    public SceneObject openShopHandUI = null!;

    static bool IsBoarding => GeneralManager.Instance.GetCurrentState() == GameState.Boarding;

    public override void Enter()
    {
        if (IsBoarding)
            base.Enter();
    }

    public override void Do()
    {
        // Only a shop opened during boarding counts, so the hand does not point at it in the air.
        openShopHandUI.SetShown(IsBoarding && !orderComputerUI.ui.IsActive);
        if (!IsBoarding)
            return;

        base.Enter();
        if (orderComputerUI.ui.IsActive)
            NextTutorial();
    }

    public override void Exit()
    {
        base.Exit();
        openShopHandUI.Hide();
        Sequencer.CloseHelper();
    }
}

/// <summary>Place a first order, which completes the step.</summary>
public sealed class OrderNewProductTutorial : Tutorial
{
    public OrderComputerUI orderComputerUI = null!;
    public SceneObject openShopHandUI = null!;
    public SceneObject addItemHandUI = null!;
    public SceneObject buyItemHandUI = null!;
    public CanvasGroup canvasGroup = null!;

    public override void Enter()
    {
        base.Enter();
        KeepShopUsable();
    }

    public override void Do()
    {
        var ordering = SimulationSceneComponents.Instance.orderComponents;
        var isCartEmpty = ordering.orderCartManager.orders.Count == 0;
        KeepShopUsable();
        openShopHandUI.SetShown(!orderComputerUI.ui.IsActive);
        addItemHandUI.SetShown(isCartEmpty);
        buyItemHandUI.SetShown(!isCartEmpty && ordering.orderManager.orders.Count == 0);
    }

    public override void Exit()
    {
        base.Exit();
        openShopHandUI.Hide();
        addItemHandUI.Hide();
        buyItemHandUI.Hide();
    }

    void KeepShopUsable() => (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksPointer) = (1, true, true);
}

/// <summary>Wait for the order; its delivery completes the step.</summary>
public sealed class WaitForNewProducrtBoxTutorial : Tutorial
{
    public override void Do() { }
}

/// <summary>Pick up the delivered box.</summary>
public sealed class TakeNewProductBoxTutorial : Tutorial
{
    public WaitForNewProducrtBoxTutorial previousTutorial = null!;

    public override void Do() { }

    /// <summary>Every box that is picked up calls this, so one taken before the delivery must not count.</summary>
    public override void NextTutorial()
    {
        if (previousTutorial.IsCompleted())
            base.NextTutorial();
    }
}

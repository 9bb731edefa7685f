/*
 * Fills two lookup components through which the game's rules reach managers and widgets without
 * searching the scene. GameScene runs it before the player, the HUD and the inventory attach their
 * components, so kit.The has to hand out the same instance that a later Attach puts in place.
 */
namespace Jumpseat.Content;

/// <summary>Fills in the registries through which the rules find each other.</summary>
public static class Registries
{
    public static void Build(SceneKit kit)
    {
        var scene = kit.Attach<SimulationSceneComponents>();
        scene.playerComponents = kit.The<SimulationPlayerComponents>();
        scene.boxComponents = kit.The<SimulationBoxComponents>();
        scene.dayStatistics = kit.The<DayStatistics>();
        scene.dayNightCycle = kit.The<DayNightCycle>();
        scene.uiComponents = BuildUiRegistry(kit);
        scene.orderComponents = kit.The<OrderComponents>();
        scene.objectPlacer = kit.The<ObjectPlacer>();
        scene.inventoryManager = kit.The<InventoryManager>();
        scene.rvSpawner = kit.The<RVSpawner>();
        scene.cabinetComponents = kit.The<CabinetComponents>();

        // Startup.BuildLoadingBar later sets bootSceneCanvases on this same component.
        var game = kit.Attach<SimulationGameComponents>();
        game.settingStackTimeInSeconds = PlayerTuning.SettingDownSeconds;
        game.gettingStackTimeInSeconds = PlayerTuning.PickingUpSeconds;
        game.passingProductInPaymentTimeInSeconds = PlayerTuning.CheckoutPassSeconds;
        game.passingProductInPaymentIntervalTimeInSeconds = PlayerTuning.CheckoutPauseSeconds;
        game.rvUIManager = kit.The<rvUIManager>();
    }

    /// <summary>
    /// HudBuilder attaches the clickable list, the interact button and both gain canvases later,
    /// and InventoryBuilder the take-back ring. Only references are stored here; their contents are
    /// not ready to be read yet.
    /// </summary>
    static UIComponents BuildUiRegistry(SceneKit kit)
    {
        var ui = kit.Attach<UIComponents>();
        ui.clickableUIList = kit.The<ClickableUIList>();
        ui.interactButton = kit.The<InteractButton>();
        ui.moneyGainingCanvas = kit.The<GainMoneyCanvas>();
        ui.expGainingCanvas = kit.The<GainExpCanvas>();
        ui.boxInformationUI = kit.The<BoxInformationUI>();
        ui.takingFurnitureToInventoryUI = kit.The<TakingFurnitureToInventoryUI>();
        ui.dirtCleaningCanvas = kit.The<DirtCleaningCanvas>();
        return ui;
    }
}

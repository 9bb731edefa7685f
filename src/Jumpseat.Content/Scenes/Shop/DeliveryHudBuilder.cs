/*
 * Builds the countdown and the arrival panel in one full-size group under the fading part of the
 * HUD. Each panel's parts are handed to a component that works them. The arrival panel is moved by
 * a clip that its animator starts on a trigger.
 */
namespace Jumpseat.Content;

/// <summary>The countdown to the next delivery and the panel that announces it.</summary>
public static class DeliveryHudBuilder
{
    public static void Build(SceneKit kit)
    {
        var screen = kit.The<Hud>().Fading.Group("Deliveries", Place.Fill());
        BuildCountdown(kit, screen);
        BuildArrival(kit, screen);
    }

    static void BuildCountdown(SceneKit kit, SceneObject screen)
    {
        var (panel, countdown) = (CountdownPanel.Build(screen), kit.Attach<OrderDeliveryCanvas>(screen));
        (countdown.ui, countdown.timerText) = (panel.Root, panel.Time);
        (countdown.energyButton, countdown.adButton) = (panel.SpeedUp, panel.Ad);
        screen.Add(new EnergyUser { energyToUse = ShopTable.SpeedUpEnergy, energyUseButton = panel.SpeedUp, energyUseCount = panel.EnergyCost }).EnergyCountChanged();
    }

    static void BuildArrival(SceneKit kit, SceneObject screen)
    {
        var (panel, arrival) = (ArrivalPanel.Build(screen), kit.Attach<UiArrived>(screen));
        var root = panel.Panel.Owner;
        var closer = root.Add(new Arrived());
        panel.Panel.Clicked.Add(closer.CloseUI);
        // Sets the pose of the clip's start by hand, since no clip has run yet to do it.
        panel.Pose(0);

        // CloseUI is called at the clip's end as well as on a click, so an ignored panel takes the
        // same way out as a clicked one.
        var announce = new Clip("Announce", ArrivalPanel.Seconds, panel.Pose) { AtEnd = closer.CloseUI };
        (arrival.arrivedUI, arrival.animator) = (root, root.Add(new Animator(new ClipMachine(announce).OnTrigger("DeliveryHash", announce.Name))));
    }
}

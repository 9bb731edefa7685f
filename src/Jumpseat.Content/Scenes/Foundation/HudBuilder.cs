/*
 * Lays out the player's on-screen display and wires its widgets to the components that drive them.
 * Build makes a fading group, and inside it a group that is also hidden in guided flight, and
 * stores both on the shared Hud; the private steps then hang their views there. Gain popups,
 * notices and the level-up dialog go on screens of their own. It has to run before SettingsBuilder
 * and InventoryBuilder, which hang more widgets on hud.Fading.
 */
namespace Jumpseat.Content;

/// <summary>The parts of the HUD that belong to the player: the interact button, money, stars, energy and the messages.</summary>
public static class HudBuilder
{
    public static void Build(SceneKit kit)
    {
        var hud = kit.The<Hud>();
        var screen = kit.Root.Screen("HUD", Depth.Hud);
        // Both groups are set before the steps below, which take them as parents. The second lies
        // inside the first, so whatever it holds also fades with the rest.
        hud.Fading = hud.FadeWith(screen.Group("Fading", Place.Fill()));
        hud.AfterGuidedFlight = hud.HideInGuidedFlight(hud.Fading.Group("After the guided flight", Place.Fill()));
        kit.Attach<ClickableUIList>(screen).clickableUIs = hud.FadingGroups;

        BuildCrosshair(kit, hud.Fading);
        BuildInteractButton(kit, hud.Fading);
        BuildHandIcons(kit, hud.Fading);
        BuildWallet(kit, hud);
        BuildStars(kit, hud.Fading);

        var gains = kit.Root.Screen("Gains", Depth.Gains);
        BuildGainPopup<GainExpCanvas>(kit, GainPopup.Build(gains, "star", width: 200, x: -330));
        BuildGainPopup<GainMoneyCanvas>(kit, GainPopup.Build(gains, "coin", width: 310, x: 400));
        BuildNotices(kit, NoticeBanner.Build(kit.Root.Screen("Messages", Depth.Notices)));
    }

    static void BuildCrosshair(SceneKit kit, SceneObject hud)
    {
        var ray = kit.The<TargetLookControl>();
        var crosshair = InteractButtonView.BuildCrosshair(hud);
        // Asked again on each run of the motion: the crosshair shows only while the ray is enabled
        // and has no closeInteractable, and so gives way once there is a target.
        hud.Add(new Motion(_ => crosshair.SetShown(ray.Enabled && !ray.closeInteractable)));
    }

    static void BuildInteractButton(SceneKit kit, SceneObject hud)
    {
        var view = InteractButtonView.Build(hud);
        view.Root.Add(new KeyBinding(Key.E, Key.Space));

        var button = kit.Attach<InteractButton>(view.Root);
        (button.image, button.startingSprite, button.outline) = (view.Glyph, view.Glyph.Sprite!, view.Frame);

        var controller = kit.The<SimulationPlayerController>();
        // Press and release are wired separately because some actions are held, such as scrubbing
        // a spill, and the press alone would not tell when to stop.
        button.OnButtonDown.Add(controller.OnClickInteractButton);
        button.OnButtonUp.Add(controller.OnUpInteractButton);
    }

    static void BuildHandIcons(SceneKit kit, SceneObject hud)
    {
        var icons = kit.Attach<IconManager>();
        // Kinds without InHandIcon get no entry here. The type is the key, so a second kind of the
        // same type would replace the icon of the first.
        foreach (var kind in ItemKinds.All.Where(kind => kind.InHandIcon))
            icons.icons[kind.Type] = InteractButtonView.BuildHandIcon(hud, kind.Icon.Name);
    }

    static void BuildWallet(SceneKit kit, Hud hud)
    {
        var money = kit.Attach<MoneyManager>();
        (money.moneyText, money.startingMoney) = (WalletView.BuildMoney(hud.Fading), Progression.StartingMoney);

        // Energy goes into the inner group, unlike money, so it is also out of sight during guided
        // flight.
        var energy = kit.Attach<EnergyManager>();
        (energy.energyText, energy.startingEnergy) = (WalletView.BuildEnergy(hud.AfterGuidedFlight), Progression.StartingEnergy);
    }

    static void BuildStars(SceneKit kit, SceneObject hud)
    {
        var bar = StarBarView.Build(hud);
        var stars = kit.Attach<StarManager>();
        // The spread makes a new collection, so adding or removing levels on the manager leaves
        // Progression.Levels as it is.
        stars.levels = [.. Progression.Levels];
        (stars.levelUI, stars.expUI, stars.expFillingImage, stars.expBarVFX) = (bar.Level, bar.Points, bar.Filling, bar.Spark);
        stars.starParticle = bar.Star.Group("Burst", Place.Center(0, 0)).Hidden();
        stars.starParticleEffect = stars.starParticle.Add(new ParticleBurst(Icons.Named("star")));

        var dialog = LevelUpDialog.Build(kit.Root.Screen("Level up", Depth.Reward));
        // The panel component sits on the dialog's root and is handed to the star manager in the
        // same step, so both work with one instance.
        var panel = stars.panel = kit.Attach<StarLevelPanel>(dialog.Root);
        (panel.levelText, panel.moneyText, panel.tokenText) = (dialog.Level, dialog.Money, dialog.Tokens);
        (panel.noButton, panel.adButton) = (dialog.Collect, dialog.Double);
    }

    /// <summary>
    /// T only picks which component is attached; the three parts assigned belong to GainCanvas, so
    /// experience and money popups share this wiring.
    /// </summary>
    static void BuildGainPopup<T>(SceneKit kit, GainPopup popup) where T : GainCanvas, new()
    {
        var gain = kit.Attach<T>(popup.Root);
        (gain.ui, gain.canvasGroup, gain.countText) = (popup.Root, popup.Fade, popup.Count);
    }

    static void BuildNotices(SceneKit kit, NoticeBanner banner)
    {
        var notices = kit.Attach<NotificationManager>();
        (notices.animator, notices.notificationText) = (banner.Animator, banner.Text);
        (notices.warningIcon, notices.warningContentBackground) = (banner.Badge, banner.Background);
        (notices.red, notices.green) = (Theme.Red, Theme.Green);
    }
}

/*
 * Builds the settings panel and connects its controls to the Settings component. It needs
 * HudBuilder to have set Hud.Fading, the parent of the opening button, and PlayerBuilder to have
 * built the movement pad with the CanvasGroup fetched here.
 */
namespace Jumpseat.Content;

/// <summary>The settings button and its panel.</summary>
public static class SettingsBuilder
{
    public static void Build(SceneKit kit)
    {
        var panel = kit.Root.Screen("Settings", Depth.Settings).Group("Panel", Place.Fill());
        var view = SettingsDialog.Build(panel);
        var settings = kit.Attach<Settings>(panel);
        settings.settingsObjects = view.Dialog.Root;
        settings.settingsButton = kit.The<Hud>().Fading.IconButton("settings", Place.TopRight(80, 80, Theme.Margin, Theme.Margin), Theme.Glass);
        view.Dialog.Close.Clicked.Add(settings.CloseSettings);

        settings.joystick = kit.The<SimulationMovement>().Owner;
        settings.joystickCanvas = settings.joystick.Get<CanvasGroup>();
        settings.joystickSlider = Bind(view.Joystick, settings.OpenCloseJoystick);
        settings.musicSlider = Bind(view.Music, settings.OpenCloseMusicSound);
        settings.effectsSlider = Bind(view.Effects, settings.OpenCloseEffectsSound);
        settings.vibrationSlider = Bind(view.Vibration, settings.OpenCloseVibration);
        (settings.rotationSlider, settings.rotationValueText) = (view.LookSpeed, view.LookSpeedText);
        settings.graphicsDropdown = view.Quality;
    }

    /// <summary>
    /// The click goes to the button and runs flip; the slider is not listened to, only returned, so
    /// that Settings has it at hand for the switch it belongs to.
    /// </summary>
    static Slider Bind(SwitchView view, Action flip)
    {
        view.Button.Clicked.Add(flip);
        return view.Slider;
    }
}

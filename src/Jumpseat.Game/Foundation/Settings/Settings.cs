/*
 * Links the panel's controls to stored preferences and applies them to the running game. OnStart
 * creates missing switch keys, restores the look speed, sets the sliders and only then starts
 * music, because each later step reads what an earlier one stored. After that, every switch goes
 * through Flip, which changes the preference first and then moves its slider. The look speed and
 * graphics quality are stored from their own change handlers.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>The settings panel: four switches, the look sensitivity and the graphics quality. It also starts the music.</summary>
public sealed class Settings : Component
{
    public const string rotationSpeedKey = "RotationSpeed";
    const string QualityKey = "GraphicQuality";

    public SceneObject settingsObjects = null!;
    public SceneObject joystick = null!;
    public Button settingsButton = null!;
    public Slider joystickSlider = null!;
    public Slider musicSlider = null!;
    public Slider effectsSlider = null!;
    public Slider vibrationSlider = null!;
    public CanvasGroup? joystickCanvas;
    public float rotationMinValue = 0.1f;
    public float rotationMaxValue = 10;
    public float rotationDefaultValue = 5;
    public Slider rotationSlider = null!;
    public Label rotationValueText = null!;
    public float rotationSpeed;
    public Dropdown graphicsDropdown = null!;

    protected override void OnStart()
    {
        settingsButton.Clicked.Add(OpenSettings);
        SetPreferenceValues();
        InitializeRotationSetting();
        ShowSwitches();

        if (SoundManager.Instance.Exists() && SettingSwitch.Music.IsOn)
            SoundManager.Instance.PlayMusic();

        // Bound before the value is set below, so that a change raised by that assignment also
        // applies the stored quality to the display.
        graphicsDropdown.Changed.Add(GraphicsDropDownValueChanged);
        Log.Info($"Current Quality Level: {Display.Quality}");
        graphicsDropdown.Value = Preferences.GetInt(QualityKey, Display.Quality);
    }

    public void OpenSettings() => SetOpen(true);

    public void CloseSettings() => SetOpen(false);

    public void OpenCloseJoystick()
    {
        Flip(SettingSwitch.Joystick, joystickSlider);
        // Comes after the flip, because the alpha is read from the stored switch.
        SetJoystickApperance();
    }

    public void OpenCloseVibration() => Flip(SettingSwitch.Vibration, vibrationSlider);

    public void OpenCloseEffectsSound() => Flip(SettingSwitch.SoundEffects, effectsSlider);

    public void OpenCloseMusicSound()
    {
        Flip(SettingSwitch.Music, musicSlider);
        // Already the new state, since Flip has stored it: on now means the player has just turned
        // music on.
        if (SettingSwitch.Music.IsOn)
            SoundManager.Instance.PlayMusic();
        else
            SoundManager.Instance.musicSource.Stop();
    }

    /// <summary>
    /// Moves the slider to its other end, judged by the slider's own value and not by the
    /// preference; the two agree because ShowSwitches sets them equal at the start. The button on
    /// the slider's parent stays disabled until the tween ends, so a second press cannot read a
    /// half-way value.
    /// </summary>
    public void ClickedSlider(Slider slider)
    {
        var button = slider.Owner.Parent!.Get<Button>();
        button.Enabled = false;
        slider.TweenValue(() => slider.Value, slider.Value != 0 ? 0 : 1, 0.01f, value => slider.Value = value).Then(() => button.Enabled = true);
    }

    /// <summary>
    /// Writes each switch back with its present value, or 1 where no key exists: a first run has
    /// all four on, while a stored 0 stays 0.
    /// </summary>
    public void SetPreferenceValues()
    {
        SettingSwitch.Joystick.CreateIfAbsent();
        SettingSwitch.Vibration.CreateIfAbsent();
        SettingSwitch.Music.CreateIfAbsent();
        SettingSwitch.SoundEffects.CreateIfAbsent();
    }

    /// <summary>The pad stays usable while it is not drawn.</summary>
    public void SetJoystickApperance() => joystickCanvas?.Alpha = SettingSwitch.Joystick.Value;

    public void InitializeRotationSetting()
    {
        var stored = Preferences.GetFloat(rotationSpeedKey, rotationDefaultValue);
        // A value out of range becomes the default, not the nearest limit: with the initial
        // limits, a stored 12 gives 5, not 10.
        rotationSpeed = stored < rotationMinValue || stored > rotationMaxValue ? rotationDefaultValue : stored;
        rotationSlider.SetRange(rotationMinValue, rotationMaxValue);
        rotationSlider.Value = rotationSpeed;
        UpdateRotationValueText(rotationSpeed);

        // Bound last, so that merely starting the game never writes the key.
        rotationSlider.Changed.Add(OnRotationSliderValueChanged);
    }

    public void OnRotationSliderValueChanged(float value)
    {
        rotationSpeed = value;
        UpdateRotationValueText(value);
        Preferences.SetFloat(rotationSpeedKey, value);
        Preferences.Flush();
    }

    /// <summary>
    /// Also passes the speed to the first-person controller, so both the restored value and each
    /// slider move take effect here.
    /// </summary>
    public void UpdateRotationValueText(float value)
    {
        rotationValueText.Text = $"速度: {value:F2}";
        SimulationPlayer.Instance.firstPersonController.RotationSpeed = value;
    }

    public void GraphicsDropDownValueChanged(int value)
    {
        Preferences.SetInt(QualityKey, value);
        Display.Quality = value;
    }

    void SetOpen(bool isOpen)
    {
        UiSound.Click();
        Owner.Parent!.Get<Canvas>().SortingOrder = isOpen ? 10 : 5;
        settingsObjects.SetShown(isOpen);
        Vibrations.Soft(false);
    }

    void ShowSwitches()
    {
        vibrationSlider.Value = SettingSwitch.Vibration.Value;
        musicSlider.Value = SettingSwitch.Music.Value;
        effectsSlider.Value = SettingSwitch.SoundEffects.Value;
        joystickSlider.Value = SettingSwitch.Joystick.Value;
        // Without a canvas group there is no alpha to set, so the joystick object is hidden
        // whatever its switch says.
        if (joystickCanvas == null)
            joystick.Hide();
        else
            SetJoystickApperance();
    }

    void Flip(SettingSwitch setting, Slider slider)
    {
        setting.Flip();
        ClickedSlider(slider);
    }
}

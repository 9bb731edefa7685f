namespace Jumpseat.Game.Foundation;

/// <summary>An on/off preference. It reads as off until the settings panel has created it.</summary>
public sealed record SettingSwitch(string Key)
{
    public static readonly SettingSwitch Joystick = new("isJoystickOpen");
    public static readonly SettingSwitch Vibration = new("isVibrationOpen");
    public static readonly SettingSwitch Music = new("isMusicOpen");
    public static readonly SettingSwitch SoundEffects = new("isSoundEffectsOpen");

    public bool IsOn => Preferences.GetInt(Key) != 0;

    /// <summary>1 for on, 0 for off.</summary>
    public int Value => IsOn ? 1 : 0;

    public void CreateIfAbsent() => Preferences.SetInt(Key, Preferences.GetInt(Key, 1));

    public void Flip() => Preferences.SetInt(Key, 1 - Value);
}

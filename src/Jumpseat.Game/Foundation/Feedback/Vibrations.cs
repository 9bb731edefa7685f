/*
 * Turns a call by name into a haptic preset and sends it through one gate, Play, from which
 * HapticManager raises it as a signal for whatever host listens. No state is kept here, so the
 * calls need no order among themselves.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>The haptic presets by name. They play only for the player's own actions, and only while switched on.</summary>
public static class Vibrations
{
    public static void Selection(bool isAI) => Play(HapticPreset.Selection, isAI);
    public static void Succes(bool isAI) => Play(HapticPreset.Success, isAI);
    public static void Warning(bool isAI) => Play(HapticPreset.Warning, isAI);
    public static void Failure(bool isAI) => Play(HapticPreset.Failure, isAI);
    public static void Light(bool isAI) => Play(HapticPreset.LightImpact, isAI);
    public static void Soft(bool isAI) => Play(HapticPreset.LightImpact, isAI);
    public static void Medium(bool isAI) => Play(HapticPreset.MediumImpact, isAI);
    public static void Heavy(bool isAI) => Play(HapticPreset.HeavyImpact, isAI);
    public static void Rigid(bool isAI) => Play(HapticPreset.RigidImpact, isAI);
    public static void Stack(bool isAI) => Play(HapticPreset.Stack, isAI);
    public static void Buy(bool isAI) => Play(HapticPreset.Buy, isAI);
    public static void GetMoney(bool isAI) => Play(HapticPreset.GetMoney, isAI);
    public static void SpendMoney(bool isAI) => Play(HapticPreset.SpendMoney, isAI);

    /// <summary>
    /// The switch is read at each call, so a changed setting counts from the next haptic. The
    /// interact button passes false for isAI, as its press is the player's own.
    /// </summary>
    static void Play(HapticPreset preset, bool isAI)
    {
        if (SettingSwitch.Vibration.IsOn && !isAI)
            HapticManager.Haptic(preset);
    }
}

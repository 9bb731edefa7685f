namespace Jumpseat.Game.Foundation;

public enum HapticPreset
{
    None = -1,
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    RigidImpact = 7,
    SoftImpact = 8,
    Stack = 9,
    Buy = 10,
    GetMoney = 11,
    SpendMoney = 12,
}

/// <summary>Hands haptic presets to the device. A desktop has no motor, so nothing listens there.</summary>
public sealed class HapticManager : Component
{
    static readonly WorldLocal<Signal<HapticPreset>> played = new(() => new());

    /// <summary>For a host that can vibrate.</summary>
    public static Signal<HapticPreset> Played => played.Value;

    public static void Haptic(HapticPreset hapticType) => Played.Raise(hapticType);

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}

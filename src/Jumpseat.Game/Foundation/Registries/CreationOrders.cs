namespace Jumpseat.Game.Foundation;

/// <summary>The creation steps that must come before or after the ordinary ones, which stand at 0.</summary>
public static class CreationOrders
{
    public const int Registry = -100;

    /// <summary>Managers that other creation steps may already turn to.</summary>
    public const int Foundation = -50;

    public const int Onboarding = int.MaxValue;
}

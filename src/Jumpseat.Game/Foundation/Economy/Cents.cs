namespace Jumpseat.Game.Foundation;

/// <summary>Amounts of money as whole cents.</summary>
public static class Cents
{
    /// <summary>Rounds to the nearest cent, halves to the even one.</summary>
    public static float Round(float amount) => MathF.Round(amount * 100) / 100;
}

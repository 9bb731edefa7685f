/*
 * Maps linear progress to eased progress, with every curve starting at 0 and ending at 1.
 */
namespace Jumpseat.Engine;

/// <summary>
/// OutBack overshoots on the way, peaking near 1.1 at about t = 0.58.
/// </summary>
public enum Ease { Linear, OutQuad, InSine, OutSine, InOutSine, OutBack }

public static class EaseCurves
{
    /// <summary>The eased progress at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };
}

namespace Jumpseat.Game.Foundation;

/// <summary>Motion that settles on its target without swinging past it.</summary>
public static class Smoothing
{
    /// <summary>One step of a critically damped spring, which gets most of the way in <paramref name="smoothTime"/>.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = current - target;
        var drift = (velocity + stiffness * gap) * seconds;
        var nextGap = (gap + drift) * decay;

        var overshoots = gap * nextGap < 0;
        velocity = overshoots ? 0 : (velocity - stiffness * drift) * decay;
        return overshoots ? target : target + nextGap;
    }
}

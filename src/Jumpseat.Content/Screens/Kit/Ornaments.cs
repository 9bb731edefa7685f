namespace Jumpseat.Content;

/// <summary>What decorates a screen and tells nothing.</summary>
public static class Ornaments
{
    /// <summary>Twinkles to both sides of a prize.</summary>
    public static void Sparkles(this SceneObject prize)
    {
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-170, 50, 54), (-140, -60, 32), (160, 70, 36), (180, -30, 58)])
        {
            var sparkle = prize.Icon("sparkle", Place.Center(size, size, x, y), Theme.Amber).Owner;
            sparkle.Add(new Motion(time => sparkle.LocalScale = new Vector3(0.85f + 0.15f * MathF.Sin(4 * time + x))));
        }
    }
}

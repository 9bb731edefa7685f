namespace Jumpseat.Engine;

/// <summary>
/// The window as the game sees it. Screens and the pointer are measured in screen units, from the bottom left with
/// y up; whatever the window's shape, it is at least <see cref="DesignSize"/> units each way.
/// </summary>
public sealed class GameDisplay
{
    public static readonly Vector2 DesignSize = new(1920, 1080);
    public static readonly IReadOnlyList<string> QualityNames = ["Low", "Medium", "High"];

    public Vector2 Size { get; private set; } = DesignSize;
    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>An index into <see cref="QualityNames"/>.</summary>
    public int Quality { get; set => field = Math.Clamp(value, 0, QualityNames.Count - 1); } = 1;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether a second control may be worked while one is held, as keys and the pointer do together.</summary>
    public bool MultiTouch { get; set; } = true;

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = Vector2.Max(new Vector2(pixelWidth, pixelHeight), Vector2.One);
        PixelsPerUnit = MathF.Min(pixels.X / DesignSize.X, pixels.Y / DesignSize.Y);
        Size = pixels / PixelsPerUnit;
    }
}

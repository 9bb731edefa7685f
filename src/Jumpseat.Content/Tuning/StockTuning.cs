namespace Jumpseat.Content;

/// <summary>The numbers of handling stock that are the scene's to choose.</summary>
public static class StockTuning
{
    /// <summary>How long E is held at the bin to throw away a box that is not empty, or a single product.</summary>
    public const float BinHoldSeconds = 1;
}

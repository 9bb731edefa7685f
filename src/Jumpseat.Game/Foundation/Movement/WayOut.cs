namespace Jumpseat.Game.Foundation;

/// <summary>
/// A strip between fixed things that is hardly deeper than a body: a walker who has slipped into it is caught on every side,
/// and no key moves them. Whoever is found standing in it is set back on the way out.
/// </summary>
public sealed class WayOut : Component
{
    /// <summary>The strip, over the floor; only where the body's middle stands counts.</summary>
    public Bounds strip;

    /// <summary>Across the strip, where the way out lies; the body keeps its place along it.</summary>
    public float outX;

    protected override void AfterFrame()
    {
        if (SimulationPlayer.Instance is not { } player)
            return;

        var body = player.Owner;
        if (strip.Contains(body.Position with { Y = strip.Center.Y }))
            body.Position = body.Position with { X = outX };
    }
}

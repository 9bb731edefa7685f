namespace Jumpseat.Content;

/// <summary>The coaster on the cart that a pot or a bottle stands on.</summary>
public static class StandModel
{
    /// <summary>The height of the foot of what stands on it.</summary>
    public const float TopY = 0.025f;

    public static readonly Bounds Bounds = new(new(-0.13f, 0, -0.13f), new(0.13f, 0.3f, 0.13f));

    /// <summary>What can be aimed at with a drink in the hand: the coaster itself is small, and lies behind the glasses.</summary>
    public static readonly Bounds WideBounds = new(new(-0.55f, 0, -0.4f), new(0.25f, 0.6f, 0.4f));

    static readonly Mesh Mesh = new MeshBuilder()
        .Lathe(default, [new(0.118f, 0), new(0.118f, 0.03f), new(0.108f, 0.038f), new(0.098f, TopY)], PropParts.Steel, 14)
        .Lathe(default, [new(0.1f, TopY), new(0, TopY)], PropParts.Graphite, 14)
        .Build();

    public static MeshRenderer Build(SceneObject stand) => stand.Draw("Model", Mesh);
}

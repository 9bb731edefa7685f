namespace Jumpseat.Content;

/// <summary>Clouds that drift toward the tail on both sides of the airplane, and come round again.</summary>
public sealed class PassingClouds
{
    const int Count = 30;
    const float Reach = 190;
    const float Speed = 18;

    /// <summary>Clear of the wing tips.</summary>
    const float Nearest = 42;

    static readonly Mesh[] Shapes = [.. Enumerable.Range(1, 4).Select(seed => Daylight.Aloft.Bake(mesh => mesh.Cloud(new Dice(seed), Vector3.Zero, 1)))];

    readonly (SceneObject Cloud, Vector3 Start, float Size)[] clouds = new (SceneObject, Vector3, float)[Count];

    public PassingClouds(SceneObject parent)
    {
        var dice = new Dice(4);
        for (var i = 0; i < Count; i++)
        {
            // Most lie below the horizon, where someone standing in the aisle sees them through the windows.
            var distance = Nearest + i * 13 % Count * 3;
            var start = new Vector3(i % 2 == 0 ? distance : -distance, distance * dice.Between(-0.34f, -0.08f), 2 * Reach * i / Count);
            var cloud = parent.Draw("Cloud", dice.Pick(Shapes), angles: new Vector3(0, dice.Between(-25, 25), 0)).Owner;
            clouds[i] = (cloud, start, dice.Between(1.5f, 3) + distance * 0.04f);
        }
    }

    public void Pose(float seconds)
    {
        foreach (var (cloud, start, size) in clouds)
        {
            var z = (start.Z + seconds * Speed) % (2 * Reach) - Reach;
            cloud.LocalPosition = start with { Z = z };

            // They swell and dwindle at the ends of their run instead of popping.
            cloud.LocalScale = new Vector3(size * Math.Clamp((Reach - MathF.Abs(z)) / 40, 0.01f, 1));
        }
    }
}

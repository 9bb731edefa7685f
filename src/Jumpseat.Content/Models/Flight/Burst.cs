/*
 * Creates a hidden root with a fixed number of particles and drives them from a single Motion on
 * that root. The Motion turns the running time into a life for each particle, and Pose derives its
 * place, size and visibility from that life alone, so no state is kept between frames.
 */
namespace Jumpseat.Content;

/// <summary>An effect that plays once whenever it is shown: small shapes rise in a spiral, swell and shrink away.</summary>
public static class Burst
{
    static readonly Mesh Star = StarShape();

    /// <summary>The glint of a floor that has just been cleaned.</summary>
    public static SceneObject Sparkle(SceneObject parent) => Build(parent, "Sparkle", Star, count: 8, seconds: 1.5f);

    public static SceneObject Build(SceneObject parent, string name, Mesh shape, int count, float seconds)
    {
        var root = parent.Child(name).Hidden();
        for (var i = 0; i < count; i++)
            root.Draw("Particle", shape);

        return root.Add(new Motion(time =>
        {
            // Starts are staggered over the first 30% of the time, and a life lasts the other 70%.
            // With 8 particles in 1.5 seconds, number 4 lives from 0.225 to 1.275, and the last is
            // gone before 1.5.
            for (var i = 0; i < count; i++)
                Pose(root.Children[i], i, (time / seconds - 0.3f * i / count) / 0.7f);
        })).Owner;
    }

    static void Pose(SceneObject particle, int number, float life)
    {
        particle.SetShown(life is > 0 and < 1);
        if (!particle.IsShown)
            return;

        var (sin, cos) = MathF.SinCos(number * 2.4f);
        var spread = 0.14f + 0.08f * (number % 3) + 0.12f * life;
        particle.LocalPosition = new Vector3(sin * spread, 0.08f + Ease.OutQuad.At(life) * (0.25f + 0.08f * (number % 4)), cos * spread);
        // The sine is 0 at both ends of a life and 1 in the middle, so particles appear and vanish
        // without a pop.
        particle.LocalScale = new Vector3(MathF.Sin(life * MathF.PI));
        // Starting from the view's rotation keeps the flat star facing the eye while it rolls by
        // 70 degrees.
        particle.Rotation = View.Rotation * Euler.ToRotation(new Vector3(0, 0, 70 * life));
    }

    static Mesh StarShape()
    {
        var light = Color.Hex(0xFFF3B8);
        return new MeshBuilder { Glow = 1 }
            .Prism(Vector3.Zero, [new(0, 0.11f), new(0.026f, 0), new(0, -0.11f), new(-0.026f, 0)], 0.004f, light)
            .Prism(Vector3.Zero, [new(0, 0.026f), new(0.11f, 0), new(0, -0.026f), new(-0.11f, 0)], 0.004f, light)
            .Build();
    }
}

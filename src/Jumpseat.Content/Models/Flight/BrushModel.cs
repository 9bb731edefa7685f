/*
 * Builds a brush, a ring of foam and a burst of bubbles under one root, and moves the brush by a
 * time that the caller supplies. Scrub shows the brush and foam and poses the brush, and PutAway
 * hides both again. Neither touches Bubbles, which is a separate effect to be shown by whoever
 * holds the record.
 */
namespace Jumpseat.Content;

/// <summary>A scrubbing brush in its foam, hidden at first, and the bubbles that rise when it stops.</summary>
public sealed record BrushModel(SceneObject Root, SceneObject Brush, SceneObject Foam, SceneObject Bubbles)
{
    /// <summary>
    /// Has to stay above Bubble, which reads it: static fields are set in the order in which they
    /// are written.
    /// </summary>
    static readonly Color Soap = Color.Hex(0xEAF7FF);

    static readonly Mesh BrushShape = new MeshBuilder()
        .RoundedBox(new(0, 0.125f, 0), new(0.38f, 0.06f, 0.17f), 0.03f, Theme.Sky, 2)
        .Tube([new(-0.13f, 0.14f, 0), new(-0.11f, 0.22f, 0), new(-0.05f, 0.25f, 0), new(0.05f, 0.25f, 0), new(0.11f, 0.22f, 0), new(0.13f, 0.14f, 0)], 0.022f, Theme.WarmWhite)
        .Append(Bristles())
        .Build();

    static readonly Mesh Bubble = new MeshBuilder { Glow = 0.5f }.Ellipsoid(Vector3.Zero, new Vector3(0.045f), Soap, 8).Build();

    public static BrushModel Build(SceneObject parent)
    {
        var root = parent.Child("Cleaning brush");
        return new BrushModel(root, root.Draw("Brush", BrushShape).Owner.Hidden(), BuildFoam(root), Burst.Build(root, "Bubbles", Bubble, count: 9, seconds: 0.8f));
    }

    /// <summary>One round of scrubbing, for a time from 0 to 1.</summary>
    public void Scrub(float time)
    {
        // One full turn, so time 1 ends where time 0 began and rounds join without a jump. The
        // path is an oval: (0, 0, 0.12) at time 0 and (0.2, 0, 0) at 0.25.
        var (sin, cos) = MathF.SinCos(time * MathF.Tau);
        Brush.Show();
        Foam.Show();
        Brush.LocalPosition = new Vector3(0.2f * sin, 0, 0.12f * cos);
        Brush.LocalAngles = new Vector3(0, 18 * cos, 7 * cos);
    }

    public void PutAway()
    {
        Brush.Hide();
        Foam.Hide();
    }

    static Mesh Bristles()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 14; i++)
        {
            // Whole-number division pairs the bristles into seven columns of two, from x = -0.15
            // to 0.15. The tips are 1.12 times as far out, which splays them: 0.15 becomes 0.168.
            var root = new Vector3((i / 2 - 3) * 0.05f, 0.1f, i % 2 == 0 ? -0.045f : 0.045f);
            mesh.Cylinder(root, (root * 1.12f) with { Y = 0.02f }, 0.02f, Theme.Amber, 5, 0.028f);
        }

        return mesh.Build();
    }

    static SceneObject BuildFoam(SceneObject root)
    {
        var foam = root.Child("Foam").Hidden();
        for (var i = 0; i < 12; i++)
        {
            // Steps of 2.4 radians, close to the golden angle, with a growing radius spread the
            // bubbles without visible spokes.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            foam.Draw("Bubble", Bubble, new Vector3(sin, 0, cos) * (0.14f + 0.018f * i) + new Vector3(0, 0.035f, 0));
        }

        return foam.Add(new Motion(time =>
        {
            // Bubbles swell from 0.01 to full size by time 0.5, then waver between 0.41 and 1.41,
            // out of step by their index.
            for (var i = 0; i < foam.Children.Count; i++)
                foam.Children[i].LocalScale = new Vector3(0.01f + MathF.Min(time * 2, 1) * (0.9f + 0.5f * MathF.Sin(time * 7 + i * 1.7f)));
        })).Owner;
    }
}

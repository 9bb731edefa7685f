namespace Jumpseat.Content;

/// <summary>The bobbing arrow that shows a beginner where a chore is.</summary>
public static class GuidanceArrow
{
    /// <summary>The angles for an arrow under something that hangs from the ceiling.</summary>
    public static readonly Vector3 PointingUp = new(0, 0, 180);

    // Open covers and lowered shades have warm colours, against which green stands out.
    static readonly Color Paint = Color.Hex(0x3FD483);

    static readonly Mesh Shape = new MeshBuilder { Glow = 0.45f }
        .Lathe(Vector3.Zero, [new(0, 0), new(0.1f, 0.14f), new(0.1f, 0.14f), new(0.1f, 0.16f), new(0.1f, 0.16f), new(0, 0.16f)], Paint)
        .Cylinder(new(0, 0.16f, 0), new(0, 0.3f, 0), 0.042f, Paint)
        .Build();

    /// <summary>A hidden arrow that points down, with its tip at the position.</summary>
    public static SceneObject Build(SceneObject parent, Vector3 position = default, Vector3 angles = default)
    {
        var root = parent.Child("Guidance arrow", position, angles).Hidden();
        var arrow = root.Draw("Arrow", Shape).Owner;
        return root.Add(new Motion(time =>
        {
            arrow.LocalPosition = new Vector3(0, 0.04f + 0.04f * MathF.Sin(time * 5), 0);

            // It shrinks away as the eye comes close, or it would fill the view from the jump seat.
            var size = Math.Clamp((Vector3.Distance(root.Position, View.Position) - 0.7f) / 0.5f, 0.001f, 1);
            arrow.LocalScale = new Vector3(size * Ease.OutBack.At(MathF.Min(0.05f + time / 0.3f, 1)));
        })).Owner;
    }
}

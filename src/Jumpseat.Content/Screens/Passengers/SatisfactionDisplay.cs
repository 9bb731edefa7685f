namespace Jumpseat.Content;

/// <summary>The satisfaction score on the HUD, with the reason for its last change under it.</summary>
public sealed record SatisfactionDisplay(Animator Animator, Label Score, SceneObject Popup, Label Reason)
{
    const float FromRight = 128;

    public static SatisfactionDisplay Build(SceneObject screen)
    {
        var panel = screen.Panel("Satisfaction", Place.TopRight(244, 84, FromRight, Theme.Margin), Theme.Glass).Owner;
        var face = panel.Icon("smile", Place.Left(60, 60, 14).PivotedInMiddle());
        panel.Text("Satisfaction", Place.TopLeft(146, 28, 86, 6), Theme.PaleSky, 22, TextAlign.Left);
        var score = panel.Text("", Place.BottomLeft(78, 48, 86, 4), Theme.WarmWhite, Theme.Heading, TextAlign.Left, bold: true);
        panel.Text("/ 10", Place.BottomLeft(64, 40, 168, 4), Theme.PaleSky, Theme.Small, TextAlign.Left);

        // The reason comes in pure red or pure green, and only a very dark ground suits both.
        var popup = screen.Panel("Satisfaction change", Place.TopRight(440, 52, FromRight, 116), Theme.Navy.Shaded(0.3f)).Owner.Hidden();
        var reason = popup.Text("", Place.Inset(Theme.Gap, 4, Theme.Gap, 4), Theme.WarmWhite, 26, bold: true);
        return new SatisfactionDisplay(panel.Add(new Animator(Reactions(face))), score, popup, reason);
    }

    static ClipMachine Reactions(Image face)
    {
        var good = new Clip("Good", 0.6f, time => Pose(face, 1 + 0.4f * MathF.Sin(time * MathF.PI), 0, 0));
        var bad = new Clip("Bad", 0.9f, time => Pose(face, 1, 24 * (1 - time) * MathF.Sin(time * 24), MathF.Sin(time * MathF.PI)));
        return new ClipMachine(good, bad).OnTrigger("GoodScore", good.Name).OnTrigger("BadScore", bad.Name);
    }

    static void Pose(Image face, float scale, float tilt, float redness)
    {
        face.Owner.LocalScale = new Vector3(scale);
        face.Owner.LocalAngles = new Vector3(0, 0, tilt);
        face.Color = Color.White.Mixed(Theme.Red, redness);
    }
}

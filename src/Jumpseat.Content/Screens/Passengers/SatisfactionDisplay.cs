/*
 * Builds a glass panel with a face and a score, and a hidden popup under it for the reason of a
 * change. Score and Reason start empty and are written through the returned labels. The popup
 * colours itself on each tick of its motion from the colour of the reason label, while the face
 * moves only when the animator gets the GoodScore or BadScore trigger.
 */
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

        var (popup, reason) = BuildPopup(screen);
        return new SatisfactionDisplay(panel.Add(new Animator(Reactions(face))), score, popup, reason);
    }

    static (SceneObject Popup, Label Reason) BuildPopup(SceneObject screen)
    {
        var border = screen.Panel("Satisfaction change", Place.TopRight(456, 96, FromRight, 116).PivotedInMiddle(), Theme.Green);
        var popup = border.Owner.Hidden();
        // The wide left inset leaves a strip of the border's colour, where the white arrow sits:
        // it ends at 13 + 40 = 53, within the 64.
        popup.Panel("Card", Place.Inset(64, 4, 4, 4), Theme.WarmWhite, radius: Theme.Radius - 4);
        var arrow = popup.Picture(null, Place.Left(40, 40, 13), Theme.WarmWhite);
        var reason = popup.CaptionedText(Place.Inset(80, 4, Theme.Gap, 4), Theme.Navy, Theme.Navy, TextAlign.Left);

        var (up, down) = (Icons.Named("arrow-up"), Icons.Named("arrow-down"));
        popup.Add(new Motion(time =>
        {
            // The reason comes in pure green or pure red, and takes the palette's shade of the same.
            var isGood = reason.Color.G > reason.Color.R;
            (border.Color, arrow.Sprite) = isGood ? (Theme.Green, up) : (Theme.Red, down);
            // This overwrites the colour that the next tick tests, so the shaded Theme.Green must
            // keep more green than red, and Theme.Red must not, or the verdict would flip.
            reason.Color = border.Color.Shaded(0.8f);
            popup.LocalScale = new Vector3(0.85f + 0.15f * Ease.OutBack.At(MathF.Min(time / 0.25f, 1)));
        }));
        return (popup, reason);
    }

    static ClipMachine Reactions(Image face)
    {
        // Both clips come back to rest when time reaches 1. Halfway, at 0.5, this one scales the
        // face to 1.4.
        var good = new Clip("Good", 0.6f, time => Pose(face, 1 + 0.4f * MathF.Sin(time * MathF.PI), 0, 0));
        var bad = new Clip("Bad", 0.9f, time => Pose(face, 1, 24 * (1 - time) * MathF.Sin(time * 24), MathF.Sin(time * MathF.PI)));
        return new ClipMachine(good, bad).OnTrigger("GoodScore", good.Name).OnTrigger("BadScore", bad.Name);
    }

    /// <summary>
    /// Sets scale, tilt and redness together, so a clip that cuts in on another leaves nothing of
    /// it behind.
    /// </summary>
    static void Pose(Image face, float scale, float tilt, float redness)
    {
        face.Owner.LocalScale = new Vector3(scale);
        face.Owner.LocalAngles = new Vector3(0, 0, tilt);
        face.Color = Color.White.Mixed(Theme.Red, redness);
    }
}

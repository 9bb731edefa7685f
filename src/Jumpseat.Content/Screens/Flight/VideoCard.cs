/*
 * Frames a render target and puts a caption strip beneath it. Build takes the height from the
 * film's own proportions, so the picture is not stretched, and a motion swells the card from 0.9
 * to full size.
 */
namespace Jumpseat.Content;

/// <summary>A framed picture from the airplane's outside camera, hidden at first.</summary>
public sealed record VideoCard(SceneObject Root, TargetImage Picture)
{
    const float Width = 1008;
    const float CaptionHeight = 68;

    public static VideoCard Build(SceneObject screen, string caption, string icon, RenderTarget film)
    {
        // A film of 1920 by 1080 gives 1008 * 1080 / 1920 = 567.
        var height = Width * film.Height / film.Width;
        var card = screen.Panel(caption, Place.Center(Width + 2 * Theme.Gap, height + Theme.Gap + CaptionHeight, y: -30), Theme.Navy).Owner.Hidden();
        var picture = card.Group("Picture", Place.Top(Width, height, y: Theme.Gap)).Add(new TargetImage(film));
        card.Icon(icon, Place.BottomLeft(40, 40, Theme.Margin, 14), Theme.Amber);
        card.Text(caption, Place.BottomLeft(600, CaptionHeight, 80), Theme.WarmWhite, align: TextAlign.Left, bold: true);
        card.Add(new Motion(time => card.LocalScale = new Vector3(0.9f + 0.1f * Ease.OutBack.At(MathF.Min(time / 0.3f, 1)))));
        return new VideoCard(card, picture);
    }
}

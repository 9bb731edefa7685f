namespace Jumpseat.Content;

/// <summary>The banner that slides in under the trip HUD.</summary>
/// <param name="Badge">Takes the notice's colour, as the background does.</param>
public sealed record NoticeBanner(Animator Animator, Image Background, Image Badge, Label Text)
{
    const float Drop = 16;

    public static NoticeBanner Build(SceneObject screen)
    {
        var slot = screen.Group("Notice", Place.Top(640, 92, y: 152));
        var background = slot.Panel("Banner", Place.Fill(), Theme.Green);
        var banner = background.Owner;
        var badge = banner.Disc("Badge", Place.Left(56, 56, 18), Theme.WarmWhite).Owner.Icon("info", Place.Fill(4));
        var text = banner.CaptionedText(Place.Inset(92, 4, Theme.Margin, 4), Theme.WarmWhite, Theme.WarmWhite, TextAlign.Left);
        var group = banner.Add(new CanvasGroup { Alpha = 0 });

        var slide = new ClipMachine(new Clip("In", 0.22f, t => Pose(Ease.OutQuad.At(t))), new Clip("Out", 0.22f, t => Pose(1 - t)))
            .OnTrigger("Open", "In")
            .OnTrigger("Close", "Out");
        return new NoticeBanner(slot.Add(new Animator(slide)), background, badge, text);

        void Pose(float shown) => (group.Alpha, banner.Rect!.Offset) = (shown, new Vector2(0, Drop * (1 - shown)));
    }
}

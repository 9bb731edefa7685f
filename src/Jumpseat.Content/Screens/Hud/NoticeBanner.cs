namespace Jumpseat.Content;

/// <summary>The banner that slides in under the trip HUD.</summary>
/// <param name="Badge">Takes the notice's colour, as the background does.</param>
public sealed record NoticeBanner(Animator Animator, Image Background, Image Badge, Label Text)
{
    const float Drop = 40;

    public static NoticeBanner Build(SceneObject screen)
    {
        var slot = screen.Group("Notice", Place.Top(800, 72, y: 164));
        var background = slot.Panel("Banner", Place.Fill(), Theme.Green);
        var banner = background.Owner;
        var badge = banner.Disc("Badge", Place.Left(52, 52, 12), Theme.WarmWhite).Owner.Icon("info", Place.Fill(4));
        var text = banner.Text("", Place.Inset(76, 4, 76, 4), Theme.WarmWhite, 32, bold: true);
        var group = banner.Add(new CanvasGroup { Alpha = 0 });

        var slide = new ClipMachine(new Clip("In", 0.22f, t => Pose(Ease.OutQuad.At(t))), new Clip("Out", 0.22f, t => Pose(1 - t)))
            .OnTrigger("Open", "In")
            .OnTrigger("Close", "Out");
        return new NoticeBanner(slot.Add(new Animator(slide)), background, badge, text);

        void Pose(float shown) => (group.Alpha, banner.Rect!.Offset) = (shown, new Vector2(0, Drop * (1 - shown)));
    }
}

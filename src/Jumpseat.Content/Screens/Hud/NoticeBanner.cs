namespace Jumpseat.Content;

/// <summary>The banner that slides in under the trip HUD, or at the foot of the screen while a dialog stands there.</summary>
/// <param name="Badge">Takes the notice's colour, as the background does.</param>
public sealed record NoticeBanner(Animator Animator, Image Background, Image Badge, Label Text)
{
    const float Drop = 16;
    const float Home = 152;
    static readonly Vector2 Size = new(640, 84);

    public static NoticeBanner Build(SceneObject screen)
    {
        var slot = screen.Group("Notice", Place.Top(Size.X, Size.Y, y: Home));
        var background = slot.Panel("Banner", Place.Fill(), Theme.Green);
        var banner = background.Owner;
        var badge = banner.Disc("Badge", Place.Left(56, 56, 18), Theme.WarmWhite).Owner.Icon("info", Place.Fill(4));
        var text = banner.CaptionedText(Place.Inset(92, 4, Theme.Margin, 4), Theme.WarmWhite, Theme.WarmWhite, TextAlign.Left);
        var group = banner.Add(new CanvasGroup { Alpha = 0 });
        slot.Add(new Motion(_ => slot.Rect!.Offset = new Vector2(0, -FreestPlace(screen.Rect!.OnScreen))));

        var slide = new ClipMachine(new Clip("In", 0.22f, t => Pose(Ease.OutQuad.At(t))), new Clip("Out", 0.22f, t => Pose(1 - t)))
            .OnTrigger("Open", "In")
            .OnTrigger("Close", "Out");
        return new NoticeBanner(slot.Add(new Animator(slide)), background, badge, text);

        void Pose(float shown) => (group.Alpha, banner.Rect!.Offset) = (shown, new Vector2(0, Drop * (1 - shown)));
    }

    /// <summary>
    /// How far under the screen's top the banner stands: at home while no dialog covers that, else at the foot of the
    /// screen, which the dialogs leave free or cover only with their lower margin.
    /// </summary>
    static float FreestPlace(Area screen)
    {
        var foot = screen.Size.Y - Size.Y - Theme.Tight;
        var covered = (Home: Covered(screen, Home), Foot: Covered(screen, foot));
        return covered.Home <= 0 || covered.Home <= covered.Foot ? Home : foot;
    }

    /// <summary>How much of the banner at that place the cards in view would hide.</summary>
    static float Covered(Area screen, float fromTop)
    {
        var top = screen.Max.Y - fromTop;
        var banner = new Area(new(screen.Center.X - Size.X / 2, top - Size.Y), new(screen.Center.X + Size.X / 2, top));
        var covered = 0f;
        foreach (var card in KeptClear.All)
        {
            var common = banner.Within(card.Owner.Rect!.OnScreen).Size;
            covered += MathF.Max(0, common.X) * MathF.Max(0, common.Y);
        }

        return covered;
    }
}

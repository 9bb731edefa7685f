/*
 * Builds two cards at the right edge, one for the wait and one for the arrival. Neither keeps
 * time: the countdown's text is written through its label, and Pose puts the arrival card where it
 * belongs for a given moment of its stay.
 */
namespace Jumpseat.Content;

/// <summary>The countdown to the next delivery, at the window's right edge. Hidden at first.</summary>
public sealed record CountdownPanel(SceneObject Root, Label Time, Button SpeedUp, Label EnergyCost, Button Ad)
{
    public const float Width = 330;

    public static CountdownPanel Build(SceneObject screen)
    {
        var root = screen.Panel("Countdown", Place.TopRight(Width, 176, Theme.Margin, 370), Theme.Glass).Owner.Hidden();
        root.Icon("box", Place.TopLeft(72, 72, Theme.Gap, Theme.Gap));
        root.Text("Next delivery", Place.TopLeft(210, 30, 104, 12), Theme.PaleSky, Theme.Small, TextAlign.Left);
        var time = root.Text("", Place.TopLeft(210, 54, 104, 40), Theme.WarmWhite, Theme.Title, TextAlign.Left, bold: true);

        var speedUp = root.BlankButton("Speed up", Place.BottomLeft(234, 56, Theme.Gap, Theme.Gap), Theme.Sky);
        // The 76 on the right makes room for the energy tag, which is 40 * 1.75 = 70 wide.
        speedUp.Owner.Text("Get it now", Place.Inset(Theme.Gap, 0, 76), Theme.WarmWhite, Theme.Small, TextAlign.Left, bold: true);
        var ad = root.IconButton("play", Place.BottomRight(56, 56, Theme.Gap, Theme.Gap), Theme.Slate);
        return new CountdownPanel(root, time, speedUp, EnergyTag.Build(speedUp.Owner, 40), ad);
    }
}

/// <summary>Says that a delivery has come. It lies under the countdown, hidden at first.</summary>
public sealed record ArrivalPanel(Button Panel)
{
    public const float Seconds = 5;

    /// <summary>
    /// The share of the stay that each slide takes: 0.07 of 5 seconds is 0.35 seconds.
    /// </summary>
    const float SlideShare = 0.07f;

    public static ArrivalPanel Build(SceneObject screen)
    {
        // The countdown ends at 370 + 176 = 546, so 562 leaves a gap of 16; move both together.
        var button = screen.BlankButton("Arrival", Place.TopRight(CountdownPanel.Width, 112, Theme.Margin, 562), Theme.Green);
        var root = button.Owner.Hidden();
        root.Icon("box", Place.Left(72, 72, Theme.Gap));
        root.Text("Delivered!", Place.TopLeft(214, 38, 104, 10), Theme.WarmWhite, Theme.Body, TextAlign.Left, bold: true);
        root.Paragraph("Pick it up at the galley hatch", Place.TopLeft(214, 58, 104, 46), Theme.WarmWhite, Theme.Small, TextAlign.Left);
        return new ArrivalPanel(button);
    }

    /// <summary>For a time from 0 to 1: slides in from the edge, stays, and slides out.</summary>
    public void Pose(float time)
    {
        // The distance to the nearer end makes the exit mirror the entry: 0.035 and 0.965 both
        // give half a slide, and the cap at 1 holds the card still between.
        var shown = Ease.OutBack.At(MathF.Min(MathF.Min(time, 1 - time) / SlideShare, 1));
        var rect = Panel.Owner.Rect!;
        // At 0 the card lies its full width beyond the edge, and at 1 it rests at the margin. The
        // easing overshoots 1 and Lerp does not clamp, so the card swings slightly too far in
        // first.
        rect.Offset = rect.Offset with { X = float.Lerp(CountdownPanel.Width, -Theme.Margin, shown) };
    }
}

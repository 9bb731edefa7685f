/*
 * Builds a reminder and, under it, a pad with a hidden stick, all in one hidden group at the
 * bottom left. Nothing here reads a drag or moves the knob: the returned rects are there for that.
 * ShowWaiting drives the badge on the reminder.
 */
namespace Jumpseat.Content;

/// <summary>The pad that pushes the cart, with a reminder of how serving works.</summary>
public sealed record CartPad(SceneObject Root, UiRect Zone, UiRect Stick, UiRect Knob, Label Waiting)
{
    const float Width = 380;
    const float PadHeight = 250;

    public static CartPad Build(SceneObject screen)
    {
        var root = screen.Group("Cart controls", Place.Fill()).Hidden();
        // The bottom offset adds up the pad's own margin, its height and a small gap, so the
        // reminder follows when PadHeight changes.
        var reminder = root.Panel("Reminder", Place.BottomLeft(Width, 104, Theme.Margin, Theme.Margin + PadHeight + Theme.Tight), Theme.Glass).Owner;
        reminder.Text("Click an item to serve it.", Place.Band(36, Theme.Gap, Theme.Gap), Theme.WarmWhite, Theme.Small);
        reminder.Text("Click an empty glass to fill it.", Place.Band(36, Theme.Gap + 36, Theme.Gap), Theme.WarmWhite, Theme.Small);

        // Sticks out 34 above the reminder and overlaps it by 6.
        var badge = reminder.Disc("Waiting", Place.Top(240, 40, y: -34), Theme.Amber).Owner.Hidden();
        var waiting = badge.Text("", Place.Fill(), Theme.Navy, Theme.Small, bold: true);

        var zone = root.Panel("Cart pad", Place.BottomLeft(Width, PadHeight, Theme.Margin, Theme.Margin), Theme.Glass, blocks: true).Owner;
        Direction(zone, "arrow-up", Key.W, "Push", 72);
        zone.Text("or drag here", Place.Center(Width, 40), Theme.PaleSky, Theme.Small);
        Direction(zone, "arrow-down", Key.S, "Pull", -72);

        var stick = zone.Disc("Stick", Place.Center(96, 200), Theme.WarmWhite.WithAlpha(0.3f)).Owner.Hidden();
        // As a child of the stick, the knob is hidden along with it. It has (200 - 80) / 2 = 60 of
        // travel up or down before it leaves the stick.
        var knob = stick.Disc("Knob", Place.Center(80, 80), Theme.WarmWhite).Owner;
        return new CartPad(root, zone.Rect!, stick.Rect!, knob.Rect!, waiting);
    }

    /// <summary>Bubbles show only near the cart, so that a hungry passenger is easily missed.</summary>
    public void ShowWaiting(int count)
    {
        Waiting.Text = $"{count} still to serve";
        // The label's parent is the amber badge, so plate and text vanish together at zero.
        // Another object between the two would break this.
        Waiting.Owner.Parent!.SetShown(count > 0);
    }

    static void Direction(SceneObject zone, string icon, Key key, string caption, float y)
    {
        zone.Icon(icon, Place.Center(52, 52, -100, y), Theme.Amber);
        zone.Text(caption, Place.Center(110, 44, 0, y), Theme.WarmWhite, bold: true);
        zone.KeyCap(key, Place.Center(44, 44, 100, y));
    }
}

namespace Jumpseat.Content;

/// <summary>The hands and labels that show a new player where to press and how to drag. All are hidden at first.</summary>
public static class Hints
{
    const float HandSize = 96;

    /// <summary>A hand that taps at the middle of a control.</summary>
    public static SceneObject TappingHand(SceneObject control) =>
        Hand(control, time => new Vector2(6, -10) * (1.2f + MathF.Sin(6 * time)));

    /// <summary>A hand that drags, again and again, from a point of an area, by default its middle.</summary>
    /// <param name="from">From the middle, where the hand would lie over whatever is below it.</param>
    public static SceneObject DraggingHand(SceneObject area, Vector2 drag, Vector2 from = default) =>
        Hand(area, time => from + drag * Ease.InOutSine.At(Math.Clamp(time % 1.5f - 0.2f, 0, 1)));

    /// <summary>A hand that sweeps from side to side under the middle of the view.</summary>
    public static SceneObject SweepingHand(SceneObject screen) => Hand(screen, time => new Vector2(170 * MathF.Sin(2 * time), -110));

    /// <summary>A hand that taps at a moving point of the screen, and keeps out of sight while there is none.</summary>
    public static SceneObject FollowingHand(SceneObject screen, Func<Vector2?> screenPoint)
    {
        var holder = screen.Group("Following hand", Place.Center(0, 0)).Hidden();
        var hand = TappingHand(holder);
        holder.Add(new Motion(_ =>
        {
            var point = screenPoint();
            hand.SetShown(point != null);
            holder.Position = new Vector3(point ?? default, 0);
        }));
        return holder;
    }

    /// <summary>A key and a few words under the crosshair.</summary>
    public static SceneObject KeyPrompt(SceneObject screen, string words)
    {
        var plate = screen.Disc(words, Place.Center(130 + 15 * words.Length, 64, y: -150), Theme.Glass).Owner.Hidden();
        plate.KeyCap(Key.E, Place.Left(42, 42, 22));
        plate.Text(words, Place.Inset(76, 4, Theme.Margin, 4), Theme.WarmWhite, 28, bold: true);
        return plate;
    }

    static SceneObject Hand(SceneObject parent, Func<float, Vector2> offsetAt)
    {
        var fingertip = Place.Center(HandSize, HandSize) with { Pivot = new(0.41f, 1) };
        var hand = parent.Icon("pointing-hand", fingertip).Owner.Hidden();
        hand.Add(new Motion(time => hand.Rect!.Offset = offsetAt(time)));
        return hand;
    }
}

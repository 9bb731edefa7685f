namespace Jumpseat.Content;

/// <param name="Patience">The bar that fills while a request goes unanswered.</param>
public sealed record RequestBubble(SceneObject Root, Image Picture, Image Patience);

/// <summary>The signs that float over passengers and seats. Each is hidden at first, stands on its tip and turns to the viewer.</summary>
public static class Bubbles
{
    const float WorldWidth = 0.54f;
    const float PopSeconds = 0.25f;

    static readonly Vector2 Size = new(160, 190);

    public static RequestBubble Request(SceneObject parent, Vector3 tip)
    {
        var (root, face) = Balloon(parent, "Request bubble", tip, Theme.WarmWhite, bobs: false);
        var picture = face.Picture(null, Place.Center(108, 108, y: 4));

        // The ring's track belongs to the bar, so that a food request shows neither.
        var track = face.Disc("Patience track", Place.Fill(3), Theme.Green);
        var patience = face.Disc("Patience", Place.Fill(3), Theme.Red);
        (track.Stroke, patience.Stroke, patience.FillStyle, patience.Fill) = (13, 13, FillStyle.Clockwise, 0);
        patience.Owner.Hidden().Add(new WhileShown(track.Owner.Hidden().SetShown));
        return new RequestBubble(root, picture, patience);
    }

    public static SceneObject Question(SceneObject parent, Vector3 tip) => Symbol(parent, "Help bubble", tip, "question", Theme.Sky);

    public static SceneObject SeatMark(SceneObject parent, Vector3 tip) => Symbol(parent, "Seat mark", tip, "person", Theme.Green);

    public static SceneObject BeltArrow(SceneObject parent, Vector3 tip)
    {
        var arrow = Symbol(parent, "Belt arrow", tip, "belt", Theme.Amber);
        arrow.LocalScale = new Vector3(0.62f);
        return arrow;
    }

    static SceneObject Symbol(SceneObject parent, string name, Vector3 tip, string icon, Color color)
    {
        var (root, face) = Balloon(parent, name, tip, color, bobs: true);
        face.Icon(icon, Place.Fill(30), Controls.InkOn(color));
        return root;
    }

    static (SceneObject Root, SceneObject Face) Balloon(SceneObject parent, string name, Vector3 tip, Color color, bool bobs)
    {
        var root = parent.Child(name, tip).Hidden();
        var pivot = root.Child("Pivot");
        var middle = Vector3.UnitY * (WorldWidth * Size.Y / Size.X / 2);

        // Showing through keeps it whole under the bins and behind the row in front.
        var sign = pivot.Sign("Sign", Size, WorldWidth, middle, showsThrough: true);
        var rim = color == Theme.WarmWhite ? Theme.Navy : Theme.WarmWhite;
        AddTail(sign, 58, rim);
        sign.Disc("Rim", Place.Top(160, 160), rim);
        AddTail(sign, 48, color);
        var face = sign.Disc("Face", Place.Top(150, 150, y: 5), color).Owner;

        root.Add(new Motion(time =>
        {
            pivot.Rotation = View.Rotation;
            pivot.LocalScale = new Vector3(0.3f + 0.7f * Ease.OutBack.At(MathF.Min(time / PopSeconds, 1)));
            pivot.LocalPosition = Vector3.UnitY * (bobs ? 0.03f + 0.03f * MathF.Sin(time * 5) : 0);
        }));
        return (root, face);
    }

    static void AddTail(SceneObject sign, float width, Color color) =>
        sign.Panel("Tail", Place.Center(width, width, y: -55), color, radius: 6).Owner.LocalAngles = new Vector3(0, 0, 45);
}

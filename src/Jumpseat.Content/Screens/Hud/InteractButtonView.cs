namespace Jumpseat.Content;

/// <summary>The round button that acts on what is aimed at.</summary>
/// <param name="Frame">Lights the button up while an action is offered.</param>
public sealed record InteractButtonView(SceneObject Root, Image Glyph, SceneObject Frame)
{
    public static InteractButtonView Build(SceneObject hud)
    {
        var face = hud.Disc("Interact button", Place.BottomRight(170, 170, 50, 50), Theme.Glass);
        face.Pointer = PointerMode.Block;

        var frame = face.Owner.Disc("Frame", Place.Fill(-7), Theme.Amber).Owner.Hidden();
        frame.Disc("Lit face", Place.Fill(8), Theme.Sky);
        var glyph = face.Owner.Icon("hand", Place.Fill(40), Theme.WarmWhite);
        face.Owner.KeyCap(Key.E, Place.TopRight(46, 46, 0, 0));
        return new InteractButtonView(face.Owner, glyph, frame);
    }

    /// <summary>The dot in the middle of the view.</summary>
    public static SceneObject BuildCrosshair(SceneObject hud)
    {
        var rim = hud.Disc("Crosshair", Place.Center(20, 20), Theme.Navy.WithAlpha(0.75f)).Owner;
        rim.Disc("Dot", Place.Fill(4), Theme.WarmWhite);
        return rim;
    }

    /// <summary>A badge beside the button that shows what is in the hands; hidden at first.</summary>
    public static SceneObject BuildHandIcon(SceneObject hud, string icon)
    {
        var badge = hud.Disc($"Holding {icon}", Place.BottomRight(104, 104, 250, 40), Theme.Glass).Owner.Hidden();
        badge.Icon(icon, Place.Fill(16));
        return badge;
    }
}

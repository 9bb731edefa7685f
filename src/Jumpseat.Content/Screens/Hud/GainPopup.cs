namespace Jumpseat.Content;

/// <summary>An icon and a number that fly up when something is earned; unseen at rest.</summary>
public sealed record GainPopup(SceneObject Root, CanvasGroup Group, Label Count)
{
    /// <param name="x">How far right of the middle its home is; far enough that its scatter leaves the middle clear.</param>
    public static GainPopup Build(SceneObject screen, string icon, float width, float x)
    {
        var root = screen.Disc($"Gained {icon}", Place.Center(width, 84, x, -80), Theme.Navy).Owner;
        root.Icon(icon, Place.Left(72, 72, 6));
        var count = root.Text("", Place.Inset(80, 4, Theme.Gap, 4), Theme.Amber, Theme.Title, bold: true);
        return new GainPopup(root, root.Add(new CanvasGroup { Alpha = 0 }), count);
    }
}

namespace Jumpseat.Content;

/// <summary>An icon and a number that fly up when something is earned; unseen at rest.</summary>
public sealed record GainPopup(SceneObject Root, CanvasGroup Group, Label Count)
{
    /// <param name="x">How far right of the middle its home is; far enough that its scatter leaves the middle clear.</param>
    public static GainPopup Build(SceneObject screen, string icon, float x)
    {
        var root = screen.Group($"Gained {icon}", Place.Center(300, 80, x, -80));
        root.Icon(icon, Place.Left(76, 76));
        var count = root.Text("", Place.Inset(left: 84), Theme.Amber, 60, TextAlign.Left, bold: true);
        count.HasRim = true;
        return new GainPopup(root, root.Add(new CanvasGroup { Alpha = 0 }), count);
    }
}

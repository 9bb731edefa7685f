namespace Jumpseat.Content;

/// <summary>An icon and a number that fly up when something is earned; unseen at rest.</summary>
/// <param name="Fade">Falls quickly at first, so the popup stays solid until little of it is left.</param>
public sealed record GainPopup(SceneObject Root, CanvasGroup Fade, Label Count)
{
    const float Height = 104;
    const float SolidAbove = 0.06f;

    /// <param name="x">How far right of the middle its home is; far enough that its scatter leaves the middle clear.</param>
    public static GainPopup Build(SceneObject screen, string icon, float width, float x)
    {
        var root = screen.Group($"Gained {icon}", Place.Center(width, Height, x, -120));
        var fade = root.Child("Fade").Add(new CanvasGroup { Alpha = 0 });

        var pill = root.Disc("Pill", Place.Fill(), Theme.Amber).Owner;
        pill.Disc("Face", Place.Fill(5), Theme.Navy);
        pill.Icon(icon, Place.Left(80, 80, 14));
        var count = pill.Text("", Place.Inset(100, 8, Theme.Margin, 8), Theme.Amber, 62, bold: true);

        var seen = pill.Add(new CanvasGroup { Alpha = 0 });
        root.Add(new Motion(_ =>
        {
            seen.Alpha = MathF.Min(1, fade.Alpha / SolidAbove);
            if (fade.Alpha > 0)
                pill.LocalScale = new Vector3(0.6f + 0.4f * Ease.OutBack.At(MathF.Min(1, 3 * (1 - fade.Alpha))));
        }));
        return new GainPopup(root, fade, count);
    }
}

/*
 * Builds the plates in the top left of the HUD: the star bar, with money and energy side by side
 * beneath it. Labels start empty and the bar at zero, and the callers keep what is returned to
 * update it.
 */
namespace Jumpseat.Content;

/// <summary>The star bar in the top left corner.</summary>
/// <param name="Spark">Rides on the filled edge.</param>
public sealed record StarBarView(Label Level, Label Points, Image Filling, UiRect Spark, SceneObject Star)
{
    public static StarBarView Build(SceneObject hud)
    {
        var plate = hud.Disc("Star bar", Place.TopLeft(400, 60, 44, 28), Theme.Glass).Owner;
        var filling = plate.Bar(Place.Inset(66, 19, 140, 19), Theme.Sky, Theme.Slate.WithAlpha(0.55f));
        // Moving the pivot to the middle shifts the offset from 0 to 15, so the spark stays put
        // but scales about its own centre.
        var spark = filling.Owner.Icon("sparkle", Place.Left(30, 30).PivotedInMiddle(), Theme.Amber);
        var points = plate.Text("", Place.Right(112, 40, Theme.Gap), Theme.WarmWhite, Theme.Small + 2, bold: true);

        // Hangs 28 out of the plate's left end and reaches to 64, just short of the bar at 66.
        var star = plate.Icon("star", Place.Left(92, 92, -28, 4)).Owner;
        var level = star.Text("", Place.Center(44, 40, y: -4), Theme.Navy, Theme.Body, bold: true);
        return new StarBarView(level, points, filling, spark.Owner.Rect!, star);
    }
}

/// <summary>The amounts under the star bar.</summary>
public static class WalletView
{
    public static Label BuildMoney(SceneObject hud) => Amount(hud, "coin", Place.TopLeft(232, 56, Theme.Margin, 108), Theme.Amber);

    /// <summary>
    /// Starts 16 after the money plate, which ends at 24 + 232 = 256.
    /// </summary>
    public static Label BuildEnergy(SceneObject hud) => Amount(hud, "energy", Place.TopLeft(172, 56, 272, 108), Theme.WarmWhite);

    static Label Amount(SceneObject hud, string icon, Place place, Color color)
    {
        var plate = hud.Disc(icon, place, Theme.Glass).Owner;
        plate.Icon(icon, Place.Left(48, 48, 6));
        return plate.Text("", Place.Inset(64, 4, Theme.Gap, 4), color, 34, TextAlign.Left, bold: true);
    }
}

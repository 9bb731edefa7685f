/*
 * Builds the level-up dialog on the shared dialog frame and hands back the labels and buttons that
 * its user fills and listens to. The level and both amounts start as empty text, so they must be
 * set before the dialog is shown.
 */
namespace Jumpseat.Content;

/// <summary>Celebrates a new star level and shows its gift.</summary>
/// <param name="Double">The offer to double the gift, which is not on sale and so is hidden.</param>
public sealed record LevelUpDialog(SceneObject Root, Label Level, Label Money, Label Tokens, Button Collect, Button Double)
{
    public static LevelUpDialog Build(SceneObject screen)
    {
        var dialog = screen.Dialog("Level up!", 680, 660);
        // With the cross gone, Collect is the button left in view, and it takes Escape as well.
        dialog.Close.Owner.Hide();
        dialog.Title.Align = TextAlign.Center;
        var body = dialog.Body;

        var star = body.Icon("star", Place.Top(230, 230)).Owner;
        var level = star.Text("", Place.Center(110, 100, y: -10), Theme.Navy, 84, bold: true);
        star.Sparkles();
        body.Text("Your reward", Place.Band(36, 240), Theme.Slate, Theme.Small);

        var gifts = body.Row("Gifts", Place.Band(84, 286), alignment: 0.5f);
        var money = Gift(gifts, "coin", Color.White, "Money");
        var tokens = Gift(gifts, "sparkle", Theme.Sky, "Tokens");

        // Enter comes first because only the first key is drawn on the button.
        var collect = body.TextButton("Collect", Place.Bottom(360, Theme.ButtonHeight), Theme.Green, Key.Enter, Key.E, Key.Space, Key.Escape);
        var twice = body.TextButton("×2", Place.BottomRight(100, Theme.ButtonHeight), Theme.Amber);
        twice.Owner.Hide();
        return new LevelUpDialog(dialog.Root, level, money, tokens, collect, twice);
    }

    /// <summary>
    /// Returns the empty amount label; the caption above it is fixed.
    /// </summary>
    static Label Gift(SceneObject row, string icon, Color tint, string caption)
    {
        var plate = row.Panel(icon, Place.Center(220, 84), Theme.PaleSky).Owner;
        plate.Icon(icon, Place.Left(56, 56, Theme.Gap), tint);
        plate.Text(caption, Place.TopLeft(116, 28, 88, Theme.Tight), Theme.Slate, 22, TextAlign.Left);
        return plate.Text("", Place.BottomLeft(116, 46, 88, 4), Theme.Navy, Theme.Heading, TextAlign.Left, bold: true);
    }
}

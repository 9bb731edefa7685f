/*
 * Lays out a count between two square buttons: 164 less two buttons of 52 leaves 60 for the label.
 * Its initial 1 is only text, and nothing here changes it on a click.
 */
namespace Jumpseat.Content;

/// <summary>A count between a minus and a plus button.</summary>
public sealed record Stepper(Button Minus, Label Count, Button Plus)
{
    const float ButtonSize = 52;

    public static Stepper Build(SceneObject row, float fromRight)
    {
        var root = row.Group("Count", Place.Right(164, ButtonSize, fromRight));
        return new Stepper(
            root.IconButton("minus", Place.Left(ButtonSize, ButtonSize), Theme.Sky),
            root.Text("1", Place.Inset(ButtonSize, 0, ButtonSize), Theme.Navy, bold: true),
            root.IconButton("plus", Place.Right(ButtonSize, ButtonSize), Theme.Sky));
    }
}

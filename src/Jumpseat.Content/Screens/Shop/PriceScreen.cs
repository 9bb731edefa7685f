/*
 * Builds the price dialog with no picture and blank amounts, and returns the controls for other
 * code to fill and listen to. Build sets the picture beside a column of facts, and below them a
 * line of controls that share SliderY: ten-steps at the edges, single steps inside them, the
 * slider between. Fact and MarkedSlider make the facts and the slider with its marks. The hint
 * needs no filling, as it follows the state of the confirm button.
 */
namespace Jumpseat.Content;

/// <summary>The dialog that sets the sale price of one item; its title is the item's name.</summary>
public sealed record PriceScreen(
    Dialog Dialog, Image Picture, Label Cost, Label Market, Label Profit, Label Price, Slider Slider,
    Button Minus, Button Plus, Button MinusTen, Button PlusTen, Button Confirm, Label EnergyCost)
{
    const float PictureSize = 284;
    const float LineHeight = 72;
    const float SliderY = 330;
    const float StepSize = 76;
    const float TenStepWidth = 112;
    const int Bands = 5;

    public static PriceScreen Build(SceneObject screen)
    {
        var dialog = screen.Dialog("Price", 1040, 740);
        var body = dialog.Body;
        var tile = body.Panel("Tile", Place.TopLeft(PictureSize, PictureSize), Theme.PaleSky).Owner;
        var facts = body.Column("Facts", Place.Inset(PictureSize + Theme.Margin), Theme.Tight);
        var confirm = body.TextButton("Set price", Place.Bottom(460, Theme.ButtonHeight), Theme.Green, Key.Enter);
        var hint = body.Text("", Place.Band(34, SliderY + 92), Theme.Slate, Theme.Small);
        // The hint reads Interactable whenever the motion runs, so code that enables or disables
        // the button need not touch it, and its words and colour change together.
        body.Add(new Motion(_ => (hint.Text, hint.Color) = confirm.Interactable
            ? ("Raising the price costs one energy for each bolt passed. Lowering it is free.", Theme.Slate)
            : ("Not enough energy for this price. Every finished flight earns more.", Theme.Red)));

        var energy = EnergyTag.Build(confirm.Owner, 48);
        energy.Owner.Parent!.Rect!.Offset = new Vector2(-Theme.Gap, -4);

        return new PriceScreen(
            dialog, tile.Picture(null, Place.Fill(Theme.Margin)),
            Fact(facts, "Cost", Theme.PaleSky, Theme.Navy), Fact(facts, "Market price", Theme.PaleSky, Theme.Navy),
            Fact(facts, "Profit", Theme.PaleSky, Theme.Green.Shaded(0.8f)), Fact(facts, "Price", Theme.Navy, Theme.Amber),
            MarkedSlider(body),
            body.IconButton("minus", Place.TopLeft(StepSize, StepSize, TenStepWidth + Theme.Tight, SliderY), Theme.Sky, Key.Left),
            body.IconButton("plus", Place.TopRight(StepSize, StepSize, TenStepWidth + Theme.Tight, SliderY), Theme.Sky, Key.Right),
            body.TextButton("-0.10", Place.TopLeft(TenStepWidth, StepSize, y: SliderY), Theme.Sky, Key.Down),
            body.TextButton("+0.10", Place.TopRight(TenStepWidth, StepSize, y: SliderY), Theme.Sky, Key.Up),
            confirm, energy);
    }

    /// <summary>A line that shows one amount, worded as the game words it, with its caption under it.</summary>
    static Label Fact(SceneObject facts, string name, Color ground, Color ink)
    {
        var line = facts.Panel(name, Place.Band(LineHeight), ground).Owner;
        // The caption's colour follows the ground: slate where navy is the ink to use on it, pale
        // sky otherwise.
        var caption = Controls.InkOn(ground) == Theme.Navy ? Theme.Slate : Theme.PaleSky;
        return line.CaptionedText(Place.Inset(Theme.Margin, 4, Theme.Margin, 4), ink, caption, TextAlign.Left, (36, 28), Theme.Small);
    }

    static Slider MarkedSlider(SceneObject body)
    {
        // The margin adds up the ten-step button, the gap, the single-step button and a wide gap,
        // so the slider clears both buttons at each end even when their constants change.
        var slider = body.Slider("Slider", Place.Band(StepSize, SliderY, margin: TenStepWidth + Theme.Tight + StepSize + Theme.Wide));
        // Five bands need six marks, as both ends get one: 0, 0.2, 0.4, 0.6, 0.8 and 1. Without
        // the cast to float, whole-number division would put the first five at 0.
        for (var mark = 0; mark <= Bands; mark++)
        {
            var anchor = new Vector2(mark / (float)Bands, 1);
            slider.Owner.Icon("energy", new Place(anchor, anchor, new(0.5f), new(0, 0), new(28)));
        }

        return slider;
    }
}

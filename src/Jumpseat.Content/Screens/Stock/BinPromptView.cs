namespace Jumpseat.Content;

/// <summary>What a hold at the bin would throw away, under the crosshair, and the ring of the hold itself. Both are hidden at first.</summary>
public sealed record BinPromptView(SceneObject Prompt, Label Words, SceneObject Ring, Image Filling)
{
    public static BinPromptView Build(SceneObject hud)
    {
        var prompt = hud.Disc("Bin prompt", Place.Center(700, 64, y: -150), Theme.Glass).Owner.Hidden();
        prompt.KeyCap(Key.E, Place.Left(42, 42, 22));
        var words = prompt.Text("", Place.Inset(76, 4, Theme.Margin, 4), Theme.WarmWhite, 28, bold: true);
        var (ring, filling) = hud.HoldRing("Throwing away");
        return new BinPromptView(prompt, words, ring, filling);
    }
}

namespace Jumpseat.Content;

/// <summary>Offers what a pickup holds.</summary>
/// <param name="Spinner">Turns on the button while the reward is on its way; hidden at first.</param>
public sealed record RewardDialog(Dialog Dialog, Image Picture, Label Amount, Button Free, SceneObject Spinner)
{
    public static RewardDialog Build(SceneObject screen)
    {
        var dialog = screen.Dialog("Reward", 680, 680);
        var body = dialog.Body;

        var halo = body.Disc("Halo", Place.Top(290, 290), Theme.PaleSky).Owner;
        var picture = halo.Picture(null, Place.Fill(Theme.Wide));
        halo.Sparkles();
        // Clear of the key on the button below.
        var amount = body.Text("", Place.Band(70, 290), Theme.DeepAmber, 60, bold: true);
        body.Text("", Place.Band(30, 358), Theme.Slate, Theme.Small).Explains(amount);
        body.Text("Nobody has claimed it, so it is yours.", Place.Band(32, 388), Theme.Slate, Theme.Small);

        var place = Place.Bottom(360, Theme.ButtonHeight);
        var free = body.TextButton("Free", place, Theme.Green, Key.Enter, Key.E, Key.Space);
        var spinner = body.Group("Waiting", place).Icon("spinner", Place.Left(48, 48, Theme.Margin).PivotedInMiddle(), Theme.Navy).Owner.Hidden();
        spinner.Add(new Motion(time => spinner.LocalAngles = new Vector3(0, 0, -400 * time)));
        return new RewardDialog(dialog, picture, amount, free, spinner);
    }
}

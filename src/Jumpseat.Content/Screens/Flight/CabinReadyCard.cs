namespace Jumpseat.Content;

/// <summary>What the seated attendant tells the captain, with the button that starts the take-off or the landing.</summary>
public sealed record CabinReadyCard(SceneObject Root, Button Button, Label Question, Label Action)
{
    public static CabinReadyCard Build(SceneObject parent)
    {
        var screen = parent.Screen("Cabin ready", Depth.Screen).Hidden();
        var card = screen.Panel("Card", Place.Bottom(520, 196, y: 230), Theme.Glass, blocks: true).Owner;
        var question = card.Text("Cabin ready?", Place.Band(64, 12), Theme.WarmWhite, Theme.Heading, bold: true);
        var button = card.TextButton("Take off", Place.Bottom(420, Theme.ButtonHeight, y: Theme.Margin), Theme.Green, Key.Enter);
        return new CabinReadyCard(screen, button, question, button.Owner.FindAll<Label>()[^1]);
    }

    /// <summary>The button works either way, but open tasks cost satisfaction.</summary>
    public void Show(bool isTakeOff, bool isAllDone)
    {
        (Question.Text, Question.Color) = isAllDone ? ("Cabin ready?", Theme.WarmWhite) : ("Some tasks are still open", Theme.Amber);
        Action.Text = (isTakeOff, isAllDone) switch
        {
            (true, true) => "Take off",
            (true, false) => "Take off anyway",
            (false, true) => "Land",
            (false, false) => "Land anyway",
        };
    }
}

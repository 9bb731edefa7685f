namespace Jumpseat.Content;

/// <summary>One announcement: the words that will be said, and the button that says them.</summary>
public sealed record AnnouncementOffer(SceneObject Root, Button Button, Label Label);

/// <summary>The phone's panel. Its offers lie on top of each other, since only one is shown at a time.</summary>
public sealed record AnnouncementScreen(Dialog Dialog)
{
    public static AnnouncementScreen Build(SceneObject parent) => new(parent.Screen("Phone screen", Depth.Screen).Dialog("Cabin announcement", 880, 470));

    public AnnouncementOffer AddOffer(string action, string words)
    {
        var offer = Dialog.Body.Group(action, Place.Fill());
        var script = offer.Panel("Script", Place.Band(190), Theme.PaleSky).Owner;
        script.Disc("Badge", Place.Left(120, 120, Theme.Margin), Theme.Sky).Owner.Icon("phone", Place.Fill(28));
        script.Paragraph($"“{words}”", Place.Inset(172, Theme.Gap, Theme.Margin, Theme.Gap), Theme.Navy, align: TextAlign.Left);

        var button = offer.TextButton(action, Place.Bottom(480, Theme.ButtonHeight), Theme.Green, Key.Enter);
        return new AnnouncementOffer(offer, button, button.Owner.FindAll<Label>()[^1]);
    }
}

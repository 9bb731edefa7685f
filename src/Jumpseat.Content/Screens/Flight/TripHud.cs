namespace Jumpseat.Content;

/// <summary>The route at the top of the screen: two cities, the bar with its plane, and a mark under each stretch.</summary>
public sealed record TripHud(Label From, Label To, Image Bar, SceneObject Plane, Image BoardingMark, Image FoodMark, Image LandingMark, Image TimeLeftPill, Label TimeLeft, Image TimeLeftBar)
{
    const float BarWidth = 384;
    const float CityWidth = 104;

    public const string TimeLeftWords = "Time to the descent";

    /// <param name="stretches">The shares of the bar that belong to the take-off, the flight and the landing.</param>
    public static TripHud Build(SceneObject screen, Vector3 stretches)
    {
        var card = screen.Panel("Trip", Place.Top(640, 112, y: Theme.Margin), Theme.Glass).Owner;
        var from = card.Text("", Place.Left(CityWidth, 56, Theme.Tight, 18), Theme.WarmWhite, Theme.Heading, bold: true);
        var to = card.Text("", Place.Right(CityWidth, 56, Theme.Tight, 18), Theme.WarmWhite, Theme.Heading, bold: true);
        card.Text("from", Place.Left(CityWidth, 30, Theme.Tight, -24), Theme.PaleSky.WithAlpha(0.7f), Theme.Small);
        card.Text("to", Place.Right(CityWidth, 30, Theme.Tight, -24), Theme.PaleSky.WithAlpha(0.7f), Theme.Small);

        var route = card.Group("Route", Place.Center(BarWidth, 10, y: 24));
        var bar = route.Bar(Place.Fill(), Theme.Sky.Shaded(1.25f), Theme.Slate);
        route.Disc("Take-off", Place.Center(16, 16, XOf(stretches.X)), Theme.PaleSky);
        route.Disc("Descent", Place.Center(16, 16, XOf(1 - stretches.Z)), Theme.PaleSky);
        var plane = route.Icon("plane", Place.Center(46, 46, XOf(0)), Theme.Amber).Owner;

        // Under the card, so that the time left in the air is read with the route, and out of the view's middle. Its words
        // never change and its bar only fills, so that the running clock draws no new text.
        var timeLeft = screen.Panel("Time left", Place.Top(320, 58, y: Theme.Margin + 112 + Theme.Tight), Theme.Glass);
        var timeLeftText = timeLeft.Owner.Text(TimeLeftWords, Place.Band(36, 4), Theme.WarmWhite, Theme.Small, bold: true);
        var timeLeftBar = timeLeft.Owner.Bar(Place.Band(8, 42, margin: Theme.Margin), Theme.PaleSky, Theme.Slate);
        timeLeft.Owner.Hide();

        return new TripHud(from, to, bar, plane,
            Mark(card, "take-off", stretches.X / 2), Mark(card, "food", stretches.X + stretches.Y / 2), Mark(card, "landing", 1 - stretches.Z / 2), timeLeft, timeLeftText, timeLeftBar);
    }

    /// <summary>Puts the plane on the route, from 0 at the departure to 1 at the arrival.</summary>
    public void MovePlane(float progress) => Plane.Rect!.Offset = new Vector2(XOf(Math.Clamp(progress, 0, 1)), 0);

    static float XOf(float progress) => (progress - 0.5f) * BarWidth;

    static Image Mark(SceneObject card, string icon, float progress)
    {
        var mark = card.Icon("mark-unset", Place.Center(50, 50, XOf(progress), -24));
        mark.Owner.Icon(icon, Place.Fill(11));
        return mark;
    }
}

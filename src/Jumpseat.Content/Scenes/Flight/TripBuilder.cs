namespace Jumpseat.Content;

/// <summary>The flight clock and the trip HUD.</summary>
public static class TripBuilder
{
    // The guided flight holds its clock until the first food is served, and at the first star level the flight ends soon after
    // the last one is. What is left after the first is for the rest of the service: a beginner still learning the terminal
    // needs about half a minute a passenger, and one who is quick loses nothing.
    const float FirstFlightSeconds = 240;

    public static void Build(SceneKit kit, SceneObject screen)
    {
        var stretches = new Vector3(FlightTripCanvasManager.TakeOffShare, FlightTripCanvasManager.FlightShare, FlightTripCanvasManager.LandingShare);
        var hud = TripHud.Build(screen, stretches);
        var trip = kit.Attach<FlightTripCanvasManager>();
        (trip.boardingCityText, trip.landingCityText, trip.fillBar) = (hud.From, hud.To, hud.Bar);
        (trip.boardingTaskOutlineImage, trip.foodServiceOutlineImage, trip.landingTaskOutlineImage) = (hud.BoardingMark, hud.FoodMark, hud.LandingMark);
        (trip.defaultOutline, trip.greenOutline, trip.redOutline) = (Icons.Named("mark-unset"), Icons.Named("mark-green"), Icons.Named("mark-red"));

        // The clip never runs by itself: the clock scrubs it.
        trip.planeAnimator = hud.Plane.Add(new Animator(new ClipMachine(new Clip("Route", 1, hud.MovePlane))) { Enabled = false });
        trip.serviceCart = kit.The<ServiceCart>();
        trip.loader = kit.The<SceneLoader>();
        trip.firstFlightTime = FirstFlightSeconds;
        trip.tutorial = trip.foodGivedTutorial = kit.The<GiveFoodToPassengerTutorial>();
        trip.pillowLesson = kit.The<GivePillowToPassengerTuttorial>();

        var warning = kit.Attach<DescentWarning>();
        warning.trip = trip;
        warning.Owner.Add(new FlightTimeLeft(hud.TimeLeftPill, hud.TimeLeft, hud.TimeLeftBar, warning));
    }
}

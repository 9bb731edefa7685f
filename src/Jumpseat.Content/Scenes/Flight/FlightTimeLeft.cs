namespace Jumpseat.Content;

/// <summary>Shows, under the route, how much of the flight's time in the air is left, in amber once the descent is near.</summary>
public sealed class FlightTimeLeft(Image pill, Label text, Image bar, DescentWarning warning) : Component
{
    bool wasPressing;
    (GameState Phase, bool IsRestored, float FlightTime)? seen;

    protected override void AfterFrame()
    {
        // Only what the clock changes is looked at again, once a second, so that a frame between does nothing.
        var now = (GeneralManager.Instance.currentState, SeatManager.Instance.AreSeatsRestored, warning.trip.currentFlightTime);
        if (seen == now)
            return;

        seen = now;
        var isInFlight = now.currentState == GameState.InFlight && now.AreSeatsRestored;
        pill.Owner.SetShown(isInFlight);
        if (!isInFlight)
            return;

        var total = warning.trip.GetTotalFlightTime();
        bar.Fill = total > 0 ? warning.trip.SecondsLeft / total : 0;
        if (warning.IsPressing != wasPressing)
        {
            wasPressing = warning.IsPressing;
            (pill.Color, text.Color, bar.Color) = wasPressing ? (Theme.Amber, Theme.Navy, Theme.Navy) : (Theme.Glass, Theme.WarmWhite, Theme.PaleSky);
        }
    }
}

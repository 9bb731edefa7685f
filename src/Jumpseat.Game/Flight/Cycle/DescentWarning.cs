namespace Jumpseat.Game.Flight;

/// <summary>
/// Warns once a flight, while food is still owed, that the descent is near: the food service is judged when it begins,
/// and a beginner who has not watched the route bar would otherwise learn that only from a red mark.
/// </summary>
public sealed class DescentWarning : Component
{
    public const float WarnAtSeconds = 30;
    public const float NoticeSeconds = 4;
    public const string Warning = "The descent begins in 30 s: serve the food before it!";

    public FlightTripCanvasManager trip = null!;

    bool hasWarned;

    /// <summary>Whether the time left is short enough to be shown as pressing.</summary>
    public bool IsPressing => GeneralManager.Instance.currentState == GameState.InFlight && trip.SecondsLeft <= WarnAtSeconds;

    protected override void OnFrame()
    {
        // Only the seated count makes the flight's length true, and after a restart the cabin is empty for a moment.
        if (GeneralManager.Instance.currentState != GameState.InFlight || !SeatManager.Instance.AreSeatsRestored || trip.SecondsLeft > WarnAtSeconds)
        {
            hasWarned = false;
            return;
        }

        if (hasWarned || trip.IsFoodServiceOutlineGreen() || !FlightTripCanvasManager.IsAnyoneHungry())
            return;

        hasWarned = true;
        NotificationManager.Instance.OpenNotification(Warning, NoticeSeconds, NotificationManager.WarningColor.Red);
    }
}

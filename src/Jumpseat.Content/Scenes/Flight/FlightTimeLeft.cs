using System.Globalization;

namespace Jumpseat.Content;

/// <summary>Shows, under the route, how long the flight has left in the air, in amber once the descent is near.</summary>
public sealed class FlightTimeLeft(Image pill, Label text, DescentWarning warning) : Component
{
    // A flight lasts a few minutes; the texts are made once each, so that the clock allocates nothing as it runs.
    readonly Dictionary<int, string> texts = [];

    int shown = -1;
    bool wasPressing;

    protected override void AfterFrame()
    {
        var isInFlight = GeneralManager.Instance.currentState == GameState.InFlight && SeatManager.Instance.AreSeatsRestored;
        pill.Owner.SetShown(isInFlight);
        if (!isInFlight)
            return;

        var seconds = (int)MathF.Ceiling(warning.trip.SecondsLeft);
        if (seconds != shown)
            text.Text = TextFor(shown = seconds);

        if (warning.IsPressing != wasPressing)
        {
            wasPressing = warning.IsPressing;
            (pill.Color, text.Color) = wasPressing ? (Theme.Amber, Theme.Navy) : (Theme.Glass, Theme.WarmWhite);
        }
    }

    string TextFor(int seconds)
    {
        if (!texts.TryGetValue(seconds, out var text))
            texts[seconds] = text = string.Create(CultureInfo.InvariantCulture, $"Descent in {seconds / 60}:{seconds % 60:00}");
        return text;
    }
}

namespace Jumpseat.Tests;

/// <summary>Saved flights to start from, and what the flight tests read.</summary>
static class Flights
{
    public static GeneralManager Flight => GeneralManager.Instance;
    public static FlightTripCanvasManager Trip => FlightTripCanvasManager.Instance;
    public static CheckListManager Lists => CheckListManager.Instance;
    public static GameState Phase => Flight.GetCurrentState();
    public static float Satisfaction => PleasureManager.Instance.GetCurrentScore();

    /// <summary>The second flight, interrupted in a phase, with passengers in the first seats.</summary>
    public static TestGame Resume(GameState phase, int passengers = 3, Action<PreferenceStore>? saved = null, int seed = 1) => TestGame.Start(store =>
    {
        store.SetInt(GeneralManager.StateKey, (int)phase);
        store.SetInt(GeneralManager.LandingsKey, 1);
        for (var seat = 1; seat <= passengers; seat++)
            store.SetString($"SeatPassengerSeat {seat}", $"Traveller {seat}");
        saved?.Invoke(store);
    }, seed);

    public static bool IsTicked(ChekcListItemType type) => Lists.FindLine(Phase, type) is { markImage.Owner.IsActive: true } line && line.IsCompleted();

    /// <summary>The three marks of the trip HUD, by the colour that is drawn.</summary>
    public static string Marks() => string.Join(' ', new[] { Trip.boardingTaskOutlineImage, Trip.foodServiceOutlineImage, Trip.landingTaskOutlineImage }
        .Select(mark => mark.Sprite == Trip.greenOutline ? "green" : mark.Sprite == Trip.redOutline ? "red" : "unset"));
}

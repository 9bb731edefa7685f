namespace Jumpseat.Tests;

/// <summary>Flights that are already under way, and who is on them.</summary>
static class Aboard
{
    public static List<Passenger> Everyone => PassengerSpawner.Instance.passengerInScene.ConvertAll(passenger => passenger.Get<Passenger>());

    public static List<Seat> Seats => SeatManager.Instance.seats;

    public static Passenger Named(string name) => Everyone.Single(passenger => passenger.Owner.Name == name);

    public static PassengerRequests RequestsOf(string name) => Named(name).Owner.Get<PassengerRequests>();

    /// <summary>Resumes a flight with the named passengers in the first seats, and waits until they and their requests are back.</summary>
    public static TestGame Resume(GameState phase, string[] seated, Action<PreferenceStore>? more = null)
    {
        var game = TestGame.Start(saved =>
        {
            saved.SetInt(GeneralManager.StateKey, (int)phase);
            for (var i = 0; i < seated.Length; i++)
                saved.SetString($"SeatPassengerSeat {i + 1}", seated[i]);
            more?.Invoke(saved);
        });
        game.Player.Wait(2.2f);
        return game;
    }
}

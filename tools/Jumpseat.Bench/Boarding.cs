using static Jumpseat.Game.Passengers.Passenger.GeneralStates;

namespace Jumpseat.Bench;

/// <summary>
/// Forty passengers boarding, seen from the galley, when most of them are on their feet: they set off one a second and
/// take longer than that to sit, so the walkers add up until the gate is nearly empty.
/// </summary>
static class Boarding
{
    const int LeftAtTheGate = 6;

    public static GameRun Start()
    {
        var game = new GameRun(saved =>
        {
            SavedGames.FullAirplane(saved);
            saved.SetInt("reviewMode", 1);
        });
        game.Boot();
        game.Player.CallBoarding();
        game.Player.WaitUntil(() => Counted(OnEntranceChair) <= LeftAtTheGate, 60, "the gate to empty");
        game.Player.LookAt(GeneralManager.Instance.planeDoor.Owner.Position);
        return game;
    }

    /// <summary>How many passengers are walking to their seats.</summary>
    public static int Walking => Counted(GoToSeat);

    static int Counted(Passenger.GeneralStates state) =>
        PassengerSpawner.Instance.passengerInScene.Count(passenger => passenger.Get<Passenger>().generalState == state);
}

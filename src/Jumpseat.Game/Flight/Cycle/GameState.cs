namespace Jumpseat.Game.Flight;

public enum GameState { Boarding, PreInFlight, InFlight, PreLanding, Landing }

/// <summary>What the phases of a flight have in common.</summary>
public static class GameStates
{
    /// <summary>The cabin is being made ready for the take-off or the landing.</summary>
    public static bool HasChecklist(this GameState state) => state is GameState.PreInFlight or GameState.PreLanding;
}

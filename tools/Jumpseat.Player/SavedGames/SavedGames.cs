namespace Jumpseat.Player;

/// <summary>Saved games to start from.</summary>
public static class SavedGames
{
    /// <summary>A new game, but for the guided flight, which counts as flown.</summary>
    public static void PastGuidance(PreferenceStore saved)
    {
        saved.SetInt("isFirstLaunch", 0);
        saved.SetInt("CurrentTutorialIndex", 24);
        saved.SetInt("PlayerRepositionSetted", 1);
    }

    /// <summary>Past the guided flight, with everything unlocked and the means to buy it.</summary>
    public static void Wealthy(PreferenceStore saved)
    {
        PastGuidance(saved);
        saved.SetInt("StarLevel", 12);
        saved.SetFloat("Money", 100_000);
        saved.SetInt("Energy", 200);
    }

    /// <summary>Wealthy, at the airplane's full length, with a seat in every place and a passenger for each.</summary>
    public static void FullAirplane(PreferenceStore saved)
    {
        Wealthy(saved);
        SavedFurniture.Seats(saved, CabinPlan.RowCount * CabinPlan.SeatXs.Length);
    }
}

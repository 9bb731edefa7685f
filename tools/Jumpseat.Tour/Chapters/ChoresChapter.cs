/*
 * Loads a full airplane directly into PreLanding, opens the covers and closes the windows, and
 * then pictures the cabin from both ends and at one row.
 */
namespace Jumpseat.Tour;

/// <summary>What is left to put right in the longest cabin, seen from both ends of the aisle.</summary>
sealed class ChoresChapter : Chapter
{
    static readonly Vector3 Front = new(CabinPlan.AisleX, 0, -5.6f);
    static readonly Vector3 Back = new(CabinPlan.AisleX, 0, CabinPlan.RowZ(CabinPlan.RowCount - 1));

    protected override void Prepare(PreferenceStore saved)
    {
        SavedGames.FullAirplane(saved);
        SavedFlight.Cruising(saved, passengers: 40);
        // Must follow Cruising, which writes InFlight under the same key; the later value stands.
        saved.SetInt(GeneralManager.StateKey, (int)GameState.PreLanding);
        // Seats 3, 6 and so on up to 39 get 0, which makes 13 of the 40; the other 27 get 1.
        for (var seat = 1; seat <= 40; seat++)
            saved.SetInt($"Seat {seat}SeatBeltOpened", seat % 3 == 0 ? 0 : 1);
    }

    protected override void Play()
    {
        GeneralManager.Instance.OpenCovers();
        GeneralManager.Instance.CloseWindows();
        Player.Wait(3);
        Shot("from-the-front", Front, Back with { Y = 1.7f });
        Shot("row", Front with { Z = CabinPlan.RowZ(3) - 1.2f }, new(-0.6f, 1.5f, CabinPlan.RowZ(3)));
        Shot("from-the-back", Back, Front with { Y = 1.7f });
    }
}

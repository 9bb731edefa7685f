namespace Jumpseat.Content;

/// <summary>The numbers of a flight that are the scene's to choose.</summary>
public static class FlightTuning
{
    public const float DoorHoldSeconds = 1.4f;
    public const float CleaningSecondsSavedPerUpgrade = 0.2f;

    /// <summary>What the flight report's button gives.</summary>
    public const int EnergyPerFlight = 2;

    /// <summary>Where the floor can get dirty. A spot's saved key follows its place in this list, so add new ones at the end.</summary>
    public static readonly (int Section, float X, float Z, Mess Mess)[] DirtSpots =
    [
        (0, 0.5f, -6.4f, Mess.Juice),
        (0, CabinPlan.AisleX, -3.4f, Mess.Snack),
        (0, CabinPlan.AisleX, -1.2f, Mess.Coffee),
        (0, CabinPlan.AisleX, 1.0f, Mess.Juice),
        (0, CabinPlan.AisleX, 3.1f, Mess.Snack),
        (1, CabinPlan.AisleX, 5.6f, Mess.Coffee),
        (1, CabinPlan.AisleX, 8.2f, Mess.Juice),
        (2, CabinPlan.AisleX, 11.5f, Mess.Snack),
    ];
}

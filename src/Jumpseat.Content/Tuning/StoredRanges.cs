namespace Jumpseat.Content;

/// <summary>The limits of the stored numbers. Those that need more than a clamp are checked where they are read.</summary>
public static class StoredRanges
{
    const float Vast = 1e9f;

    /// <summary>The first entry that fits a key counts.</summary>
    public static readonly StoredRange[] All =
    [
        new(MoneyManager.MoneyKey, -Vast, Vast),
        new(EnergyManager.EnergyKey, 0, 1e6f),
        new(StarManager.ExpKey, -1e6f, Vast),
        new(PleasureManager.ScoreKey, 1, 10),
        new(SaveLoad.CounterKeyPrefix, 0, Vast),
        new(DirtCleaningCanvas.SpeedUpgradeKey, 0, 100),
        new(GeneralManager.LandingsKey, 0, Vast),
        new(FlightTripCanvasManager.FlightTimeKey, 0, 1e4f),
        new(DayStatistics.IncomeKey, 0, Vast),
        new(DayStatistics.CostKey, -Vast, 0),
        new(DayStatistics.GainedRateKey, 0, Vast),
        new(DayStatistics.SpendRateKey, -Vast, 0),
        new(PlaneDoor.PositionKey, 0, (int)DoorPosition.HalfOpen),
        new(FlightTripCanvasManager.BoardingMarkKey, 0, (int)TaskMark.Red),
        new(FlightTripCanvasManager.FoodServiceMarkKey, 0, (int)TaskMark.Red),
        new(FlightTripCanvasManager.LandingMarkKey, 0, (int)TaskMark.Red),
        new(PassengerCanvas.KeySuffix, 0, 2),
        // Not the bought expansions: a clamp would turn a stray 2 into a purchase, where anything but 1 means not bought.
        .. Switches(Cover.KeyPrefix, Window.KeyPrefix, Dirt.KeySuffix, Seat.BeltKeySuffix, CheckListItem.KeyPrefix, Glass.KeyPrefix, Stand.KeyPrefix),
        .. Switches(WcDoor.OpenKey, Furniture.OpenKey, HostesSeat.SeatedKey),
    ];

    static IEnumerable<StoredRange> Switches(params string[] keyParts) => keyParts.Select(part => new StoredRange(part, 0, 1));
}

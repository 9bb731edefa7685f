namespace Jumpseat.Trials;

/// <summary>
/// Cuts the power at a random step of the disk's work, which forgets whatever was not synced; the game must come back as
/// it was at some moment of its last two seconds.
/// </summary>
static class PowerCuts
{
    const int CutsPerRun = 20;

    /// <summary>More than a frame's saving takes, so that some cuts fall after it.</summary>
    const int MostOperations = 40;

    public static void Run(SoakRun run)
    {
        var disk = new PowerCutDisk();
        run.Begin(StartingGame.For(run.Seed), disk);
        run.KeepLedger();
        for (var cut = 0; cut < CutsPerRun; cut++)
        {
            var isArmed = false;
            Kills.PlayAndEnd(run, "loses its power", "power cuts", end: () =>
            {
                if (!isArmed)
                    disk.CutAfter(run.Dice.Range(0, MostOperations));
                isArmed = true;
                return disk.IsCut;
            }, whileClosed: () =>
            {
                disk.Cut();
                disk.Restore();
            });
        }

        run.FinishFlight();
        Inspection.FlyAndInspect(run);
    }
}

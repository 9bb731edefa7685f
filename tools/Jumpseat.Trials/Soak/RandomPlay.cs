namespace Jumpseat.Trials;

/// <summary>Random and purposeful play in turns, after which the game must be playable and no larger than it needs to be.</summary>
static class RandomPlay
{
    const float Seconds = 600;

    /// <summary>Room for what a fresh start has not made yet, such as the listeners of a dialog that was never opened.</summary>
    const int MostSurplus = 100;

    const double MostGrowthInMegabytes = 8;

    public static void Run(SoakRun run)
    {
        run.Begin(StartingGame.For(run.Seed));
        run.Play(Seconds);
        run.Tally.Add("hours of mixed play", Seconds / 3600);
        run.FinishFlight();
        Inspection.FlyAndInspect(run);
        CompareWithRestart(run);
    }

    /// <summary>An hour in one game, with an eye on its memory.</summary>
    public static void RunLong(SoakRun run)
    {
        run.Begin(StartingGame.Busy);
        var before = MegabytesAfter(Seconds);
        var growth = MegabytesAfter(6 * Seconds) - before;
        run.Tally.KeepMost("heap MB at first", before);
        run.Tally.KeepMost("MB grown in an hour", growth);
        if (growth > MostGrowthInMegabytes)
            throw new FaultException($"The heap has grown by {growth:F1} MB in an hour.");

        CompareWithRestart(run);

        double MegabytesAfter(float seconds)
        {
            run.Play(seconds);
            run.FinishFlight();
            return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
    }

    /// <summary>Boxes and seats pile up rightly; a leak is what the same game does not have after a restart.</summary>
    static void CompareWithRestart(SoakRun run)
    {
        run.Attempt(run.Game.Player.EmptyCart);
        var played = SettledCensus(run.Game);
        run.Game.Restart();
        foreach (var (what, fresh) in SettledCensus(run.Game))
        {
            run.Tally.KeepMost($"most surplus {what}", played[what] - fresh);
            if (played[what] - fresh > MostSurplus)
                throw new FaultException($"There are {played[what]} {what}, but only {fresh} after a restart.");
        }
    }

    static Dictionary<string, int> SettledCensus(GameRun game)
    {
        game.Player.Wait(5);
        return Census.Take(game.World);
    }
}

namespace Jumpseat.Trials;

/// <summary>Ends a game without warning at random frames; it must come back as it was at some moment of its last two seconds.</summary>
static class Kills
{
    const int KillsPerRun = 20;
    const float MayBeLost = 2;

    public static void Run(SoakRun run)
    {
        run.Begin(StartingGame.For(run.Seed));
        run.KeepLedger();
        for (var kill = 0; kill < KillsPerRun; kill++)
            PlayAndKill(run);
        run.FinishFlight();
        Inspection.FlyAndInspect(run);
    }

    public static void PlayAndKill(SoakRun run) => PlayAndEnd(run, "is killed", "kills", end: () => true, whileClosed: null);

    /// <summary>Plays for a while and on until the end comes, then boots again and compares.</summary>
    /// <param name="end">Says, after each frame of the last ones, whether the game has come to its end.</param>
    public static void PlayAndEnd(SoakRun run, string deed, string tally, Func<bool> end, Action? whileClosed)
    {
        var (game, seconds) = (run.Game, run.Dice.Between(0, 60));
        var (last, lately) = (run.Seconds + seconds, new Queue<(float Seconds, Belongings What, StockLedger.Totals? Stock)>());
        void Record()
        {
            if (run.Seconds < last - MayBeLost)
                return;

            lately.Enqueue((run.Seconds, Belongings.Of(game), run.Ledger?.Now));
            while (lately.Peek().Seconds < run.Seconds - MayBeLost)
                lately.Dequeue();
        }

        Record();
        run.Watched += Record;
        run.Play(seconds);
        for (var frames = 0; !end() && frames < MayBeLost * 30; frames++)
            run.Play(game.FrameSeconds);
        run.Watched -= Record;
        Record();

        run.Note(deed);
        run.Tally.Add(tally);
        var endedAt = run.Seconds;
        run.Ledger?.Hold();
        game.Kill(TimeSpan.FromSeconds(run.Dice.Range(0, 60)), whileClosed);
        var now = Belongings.Of(game);
        if (!lately.Any(moment => IsComeBackTo(moment.What)))
        {
            var moments = lately.DistinctBy(moment => moment.What).Select(moment => $"\n    at {moment.Seconds:F2}: {moment.What}");
            throw new FaultException($"The game has come back as it never was in the last {MayBeLost} s.{string.Concat(moments)}\n    after:  {now}");
        }
        var comeBackTo = lately.Last(moment => IsComeBackTo(moment.What));
        run.Tally.KeepMost("oldest moment come back to, in seconds", endedAt - comeBackTo.Seconds);

        // What was sold or thrown away after that moment is undone with it, and the stock must add up as it stood then.
        if (comeBackTo.Stock != null)
            run.Ledger!.RollBackTo(comeBackTo.Stock);

        // The flight clock runs while the game loads, and may end a flight that was in its last seconds.
        bool IsComeBackTo(Belongings moment) => moment == now || (moment.Flight == GameState.InFlight && moment with { Flight = GameState.PreLanding } == now);
    }
}

namespace Jumpseat.Trials;

/// <summary>Ends a game without warning at random frames; it must come back as it was at some moment of its last two seconds.</summary>
static class Kills
{
    const int KillsPerRun = 20;
    const float MayBeLost = 2;

    public static void Run(SoakRun run)
    {
        run.Begin(StartingGame.For(run.Seed));
        for (var kill = 0; kill < KillsPerRun; kill++)
            PlayAndKill(run);
        run.FinishFlight();
        Inspection.FlyAndInspect(run);
    }

    public static void PlayAndKill(SoakRun run)
    {
        var (game, seconds) = (run.Game, run.Dice.Between(0, 60));
        var (end, lately, stars) = (run.Seconds + seconds, new List<Belongings>(), int.MaxValue);
        void Record()
        {
            if (run.Seconds < end - MayBeLost)
                return;

            lately.Add(Belongings.Of(game));
            stars = Math.Min(stars, StarManager.Instance.exp);
        }

        Record();
        game.Stepped += Record;
        run.Play(seconds);
        game.Stepped -= Record;
        Record();

        run.Note("is killed");
        run.Tally.Add("kills");
        game.Kill(TimeSpan.FromSeconds(run.Dice.Range(0, 60)));
        if (Belongings.Of(game) is var now && !lately.Contains(now))
            throw new FaultException($"A kill has changed what the player owns.\n    before: {lately[^1]}\n    after:  {now}");
        if (StarManager.Instance.exp < stars)
            throw new FaultException($"A kill has left {StarManager.Instance.exp} of {stars} stars.");
    }
}

/*
 * Turns the command line into a choice of ordeals, a first seed and limits, and hands the chosen
 * ordeals one after another, in table order, to a single OrdealRunner. The runner's clock starts
 * when it is built, so all of them draw on the same minutes. The exit code is 0 only if no ordeal
 * failed.
 */
namespace Jumpseat.Trials;

/// <summary>Tries to break the game in several ways, and prints how to replay whatever succeeds.</summary>
static class SoakTrial
{
    public const string Usage = "tools/soak [play] [kills] [cuts] [files] [keys] [cultures] [memory] [window] [--seed N] [--runs N] [--threads N] [--minutes MOST] [--trace]";

    static readonly Ordeal[] Ordeals =
    [
        new("play", 60, RandomPlay.Run),
        new("kills", 50, Kills.Run),
        new("cuts", 50, PowerCuts.Run),
        new("files", DamagedFiles.CaseCount, DamagedFiles.Run),
        new("keys", DamagedKeys.CaseCount, DamagedKeys.Run),
        new("cultures", Cultures.CaseCount, Cultures.Run),
        new("memory", 1, RandomPlay.RunLong, RunsAlone: true),
        new("window", 4, WindowKills.Run, RunsAlone: true),
    ];

    public static int Run(Options options)
    {
        // Zero runs stands for each ordeal's own number from the table.
        var (seed, runs) = (options.Number("--seed", 0), options.Number("--runs", 0));
        var (threads, minutes) = (options.Number("--threads", Math.Max(1, Environment.ProcessorCount / 2), least: 1), options.Number("--minutes", 30, least: 1));
        var (isTraced, named) = (options.Flag("--trace"), Array.FindAll(Ordeals, ordeal => options.Flag(ordeal.Name)));
        options.End();

        var runner = new OrdealRunner(threads, TimeSpan.FromMinutes(minutes), isTraced);
        // Counting, unlike a test that stops at the first failure, lets the later ordeals run too.
        var failed = (named.Length > 0 ? named : Ordeals).Count(ordeal => !runner.Passes(ordeal, seed, runs > 0 ? runs : ordeal.Runs));
        return failed == 0 ? 0 : 1;
    }
}

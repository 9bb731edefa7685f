using System.Collections.Concurrent;
using System.Diagnostics;

namespace Jumpseat.Trials;

/// <summary>One way of trying to break the game. Each run plays a game of its own, which its seed decides.</summary>
/// <param name="RunsAlone">Set where other games in the process would spoil the measure.</param>
sealed record Ordeal(string Name, int Runs, Action<SoakRun> Run, bool RunsAlone = false);

/// <summary>Shares an ordeal's runs out among threads, within one limit of time for all ordeals.</summary>
sealed class OrdealRunner(int threads, TimeSpan limit, bool isTraced)
{
    /// <summary>A run that is still going this long after the limit is stuck inside a frame.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromMinutes(1);

    readonly Stopwatch clock = Stopwatch.StartNew();

    public bool Passes(Ordeal ordeal, int firstSeed, int runs)
    {
        var (began, tally) = (clock.Elapsed, new Tally());
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(firstSeed, runs));
        var (running, passed) = (new ConcurrentDictionary<int, bool>(), 0);
        var workers = Enumerable.Range(0, ordeal.RunsAlone ? 1 : threads).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning));

        if (!Task.WaitAll([.. workers], limit + Grace - (began < limit ? began : limit)))
            Console.WriteLine($"HUNG: tools/soak {ordeal.Name} --runs 1 --seed {string.Join(" or ", running.Keys)}");

        var skipped = waiting.IsEmpty ? "" : $" ({waiting.Count} not begun for lack of time)";
        Console.WriteLine($"{ordeal.Name}: {passed} of {runs} runs passed{skipped} in {(clock.Elapsed - began).TotalSeconds:F0} s; {tally}");
        return passed == runs;

        void Work()
        {
            while (clock.Elapsed < limit && waiting.TryDequeue(out var seed))
            {
                running[seed] = true;
                if (Passes(ordeal, new SoakRun(seed, tally, isTraced)))
                    Interlocked.Increment(ref passed);
                running.TryRemove(seed, out _);
            }
        }
    }

    static bool Passes(Ordeal ordeal, SoakRun run)
    {
        using (run)
        {
            try
            {
                ordeal.Run(run);
                return true;
            }
            catch (Exception fault)
            {
                var what = fault is FaultException ? fault.Message : fault.ToString();
                Console.WriteLine($"FAILED: tools/soak {ordeal.Name} --runs 1 --seed {run.Seed}\n  {run.Title}: {what.Trim()}\n  after: {string.Join(" > ", run.LastDeeds)}");
                return false;
            }
        }
    }
}

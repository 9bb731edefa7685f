using System.Diagnostics;

namespace Jumpseat.Bench;

/// <summary>How long each of many runs of something took, and how much it allocated.</summary>
/// <param name="runs">How many runs to make room for at once, where the taking itself must not allocate.</param>
sealed class Timings(int runs = 0)
{
    readonly List<double> milliseconds = new(runs);
    readonly List<long> bytes = new(runs);

    public double Median => Percentile(milliseconds, 50);
    public double Slow => Percentile(milliseconds, 99);
    public long MedianBytes => Percentile(bytes, 50);
    public double MeanBytes => bytes.Average();
    public long MostBytes => bytes.Max();

    public Timings Take(int runs, Action run)
    {
        for (var i = 0; i < runs; i++)
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            run();
            var (taken, grown) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            milliseconds.Add(taken.TotalMilliseconds);
            bytes.Add(grown);
        }

        return this;
    }

    static T Percentile<T>(List<T> values, int percent) => values.Order().ElementAt(values.Count * percent / 100);
}

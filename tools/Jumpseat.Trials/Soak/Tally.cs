/*
 * Gathers named figures under one lock, so that threads adding to the same figure lose nothing.
 */
namespace Jumpseat.Trials;

/// <summary>The figures of an ordeal, gathered from all its threads.</summary>
sealed class Tally
{
    readonly OrderedDictionary<string, double> figures = [];
    readonly Lock turn = new();

    public void Add(string what, double amount = 1)
    {
        lock (turn)
            figures[what] = figures.GetValueOrDefault(what) + amount;
    }

    public void KeepMost(string what, double amount)
    {
        // A first amount is compared with itself, not with 0, so a figure of -3 is kept as -3.
        lock (turn)
            figures[what] = Math.Max(figures.GetValueOrDefault(what, amount), amount);
    }

    public override string ToString()
    {
        lock (turn)
            return string.Join(", ", figures.Select(figure => $"{figure.Key} {figure.Value:0.#}"));
    }
}

using System.Text.Json;

namespace Jumpseat.Bench;

/// <summary>The figures and their limits: a table for people, then a line of JSON for programs.</summary>
sealed class Report
{
    readonly OrderedDictionary<string, (double Value, double? Most)> figures = [];

    public bool AreAllReached => !figures.Values.Any(figure => figure.Value > figure.Most);

    public void Add(string key, double value, double? most = null) => figures.Add(key, (value, most));

    public void Print()
    {
        Console.WriteLine($"{"figure",-22}{"measured",10}{"at most",10}");
        foreach (var (key, (value, most)) in figures)
            Console.WriteLine($"{key,-22}{value,10:0.###}{most,10:0.###}{(value > most ? "  MISSED" : "")}");
        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value.Value, 3))));
    }
}

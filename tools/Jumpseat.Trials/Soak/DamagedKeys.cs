using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Jumpseat.Trials;

/// <summary>Gives each stored key values that the game never writes; it must start, and a flight must be possible.</summary>
static partial class DamagedKeys
{
    /// <summary>Keys that a short game does not come to write.</summary>
    static readonly (string Table, string Key)[] Rare =
    [
        ("ints", "GraphicQuality"), ("ints", "reviewMode"), ("ints", "FurnitureIsOpen"), ("floats", "RotationSpeed"),
        ("floats", "intersitialFreq"), ("strings", "ShowSeatPassenger"), ("strings", "OrderTime"),
    ];

    static readonly Dictionary<string, JsonNode[]> Values = new()
    {
        ["ints"] = [int.MinValue, -1, 7, int.MaxValue],
        ["floats"] = [-3e38f, -1f, 1e-9f, 3e38f],
        ["strings"] = ["", "-1;True;|", "5", "x|255|9999-12-31|0;y|1|0001-01-01|99"],
    };

    /// <summary>Every kind of key meets each of the four values in so many runs, whatever the game has stored.</summary>
    const int Shares = 40;

    public static int CaseCount => 4 * Shares;

    public static void Run(SoakRun run)
    {
        run.Begin(StartingGame.Busy);
        run.For(run.Dice.Between(5, 240), run.PlayWell);
        run.Game.Restart(whileClosed: () =>
        {
            var file = Path.Combine(run.Game.DataPath, PreferenceStore.FileName);
            var store = JsonNode.Parse(File.ReadAllText(file))!;
            Spoil(run, store, value: run.Seed % 4, share: run.Seed / 4 % Shares);
            File.WriteAllText(file, store.ToJsonString());
        });

        run.Play(20);
        run.FinishFlight();
        run.Game.Restart();
    }

    static void Spoil(SoakRun run, JsonNode store, int value, int share)
    {
        var keys = Values.Keys.SelectMany(table => store[table]!.AsObject().Select(entry => (Table: table, entry.Key))).Union(Rare);
        foreach (var kind in keys.GroupBy(entry => (entry.Table, Name: Digits().Replace(entry.Key, ""))).Where(kind => kind.Key.Name.Sum(letter => letter) % Shares == share).ToList())
        {
            var wrong = Values[kind.Key.Table][value];
            run.Title += $" {kind.Key.Name}={wrong.ToJsonString()}";
            run.Tally.Add("keys spoilt", kind.Count());
            foreach (var (table, key) in kind)
                store[table]![key] = wrong.DeepClone();
        }
    }

    [GeneratedRegex(@"\d")]
    private static partial Regex Digits();
}

using System.Diagnostics;

namespace Jumpseat.Trials;

/// <summary>Hands a flight to the real game in a real window, kills that process while boxes arrive, and flies on.</summary>
static class WindowKills
{
    /// <summary>Names the built game; <c>tools/soak</c> sets it.</summary>
    const string GameVariable = "JUMPSEAT_GAME";

    const int KillsPerRun = 5;

    /// <summary>The flight clock changes once a second, and two more may be lost.</summary>
    const double OldestSaveSeconds = 3;

    public static void Run(SoakRun run)
    {
        run.Begin(new StartingGame("in the air", saved =>
        {
            StartingGame.Busy.Save(saved);
            SavedFlight.Cruising(saved, passengers: 9);
            saved.SetInt("reviewMode", 1);
            saved.SetInt("FirstDeliveryOrder", 1);

            // Nobody goes to the toilet, whose paper would be used up and paid for.
            saved.Delete(CatalogTable.Toilet.Name + "IsExpanded");
        }));

        for (var kill = 0; kill < KillsPerRun; kill++)
        {
            OrderForTheNextSeconds(run.Game);
            var before = Belongings.Of(run.Game);
            run.Game.Restart(whileClosed: () => StartAndKill(run));
            if (Belongings.Of(run.Game) is var after && after != before)
                throw new FaultException($"A kill has changed what the player owns.\n    before: {before}\n    after:  {after}");
        }

        run.FinishFlight();
    }

    static void OrderForTheNextSeconds(GameRun game)
    {
        var (queue, water) = (OrderComponents.Instance.orderManager, game.Ware(DeliveryItemType.ItemTypes.Water));
        Clock.WallTime = DateTime.Now;
        foreach (var seconds in (int[])[4, 7])
        {
            queue.PlaceOrder(water.itemName, 1, water);
            queue.orders[^1].deliveryTime = DateTime.Now.AddSeconds(seconds);
        }
    }

    static void StartAndKill(SoakRun run)
    {
        var built = Environment.GetEnvironmentVariable(GameVariable) ?? throw new FaultException($"{GameVariable} does not name the built game.");
        var start = new ProcessStartInfo("dotnet", [built, "--data", run.Game.DataPath, "--size", "960x540"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        var file = Path.Combine(run.Game.DataPath, PreferenceStore.FileName);

        using var process = Process.Start(start)!;
        var (complaints, first) = (process.StandardError.ReadToEndAsync(), process.StandardOutput.ReadLine());
        var opened = DateTime.UtcNow;
        _ = process.StandardOutput.ReadToEndAsync();
        var hasEnded = process.WaitForExit(TimeSpan.FromSeconds(run.Dice.Between(0, 12)));
        process.Kill();
        var (killed, saved) = (DateTime.UtcNow, File.GetLastWriteTimeUtc(file));
        process.WaitForExit();

        run.Note("is killed in the window");
        run.Tally.Add("kills");
        if (hasEnded || complaints.Result.Contains("Error:", StringComparison.Ordinal))
            throw new FaultException($"The window has failed. {first}\n{complaints.Result}");

        // Before its first save the game is still loading.
        var age = saved > opened ? (killed - saved).TotalSeconds : 0;
        run.Tally.KeepMost("oldest save in seconds", age);
        if (age > OldestSaveSeconds)
            throw new FaultException($"The last save was {age:F1} s old.");
    }
}

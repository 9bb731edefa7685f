using System.Diagnostics;

namespace Jumpseat.Bench;

/// <summary>Starts the built game as a process of its own, and times it until it says that it has got so far.</summary>
static class ColdStart
{
    /// <summary>On an empty data folder, until the first frame, which is the title.</summary>
    public static double SecondsToFirstFrame()
    {
        var data = Directory.CreateTempSubdirectory("jumpseat-");
        try
        {
            return SecondsUntil(GameLoop.FirstFrameNotice, data.FullName);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>On a saved career with every seat taken, until the cabin is on the screen and the loading bar gone.</summary>
    public static double SecondsToCabin()
    {
        using var career = new GameRun(SavedGames.FullAirplane);
        career.Boot();
        career.World.Quit();
        return SecondsUntil(GameLoop.FirstViewNotice, career.DataPath);
    }

    static double SecondsUntil(string notice, string dataPath)
    {
        var launch = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data", dataPath]) { RedirectStandardOutput = true };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(launch)!;
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(notice, StringComparison.Ordinal))
                    return clock.Elapsed.TotalSeconds;
            }

            throw new StuckException($"The game ended before it said \"{notice}\".");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}

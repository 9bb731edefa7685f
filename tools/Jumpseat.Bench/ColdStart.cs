using System.Diagnostics;

namespace Jumpseat.Bench;

/// <summary>Starts the built game as a process of its own, on an empty data folder.</summary>
static class ColdStart
{
    public static double SecondsToFirstFrame()
    {
        var data = Directory.CreateTempSubdirectory("jumpseat-");
        var launch = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data", data.FullName]) { RedirectStandardOutput = true };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(launch)!;
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(GameLoop.FirstFrameNotice, StringComparison.Ordinal))
                    return clock.Elapsed.TotalSeconds;
            }

            throw new StuckException("The game ended before its first frame.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}

/*
 * Lets a Career fly one flight after another until the airplane is full or the limit on flights is
 * reached, while a Logbook turns each flight into a table row. Rows go to standard output, mishaps
 * and errors to standard error. The exit code is 1 when the career gets stuck or the game has
 * logged an error, and 0 otherwise, even if the airplane is not yet full.
 */
namespace Jumpseat.Trials;

/// <summary>Plays from an empty data folder until the airplane is full, and prints a line for each flight.</summary>
static class CareerTrial
{
    public const string Usage = "tools/career [--flights MOST] [--seed N] [--fps N] [--bags PER-FLIGHT] [--cost-prices]";

    public static int Run(Options options)
    {
        var (flights, seed, framesPerSecond) = (options.Number("--flights", 60), options.Number("--seed", 1), options.Number("--fps", 30, least: 20));
        var (bags, raisesPrices) = (options.Number("--bags", 1), !options.Flag("--cost-prices"));
        // Comes after the last option is read, since any word still left makes it throw.
        options.End();

        using var game = new GameRun(seed: seed) { FrameSeconds = 1f / framesPerSecond };
        game.Boot();
        var career = new Career(game.Player) { BagsPerFlight = bags, RaisesPrices = raisesPrices };
        career.Stumbled += mishap => Console.Error.WriteLine($"  stumbled: {mishap.Message.Trim()}");
        var logbook = new Logbook(game);
        Console.WriteLine(Logbook.Heading);
        try
        {
            for (var flight = 0; flight < flights && !Career.IsAirplaneFull; flight++)
            {
                career.Fly();
                Console.WriteLine(logbook.NextLine());
            }
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine(stuck);
            return 1;
        }

        Console.WriteLine($"The airplane is {(Career.IsAirplaneFull ? "full" : "not yet full")} after {logbook.Minutes / 60:F1} hours.");
        var errors = game.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).Distinct().ToList();
        errors.ForEach(Console.Error.WriteLine);
        return errors.Count == 0 ? 0 : 1;
    }
}

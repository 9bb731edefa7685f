/*
 * Each seed picks one case: a data file with one kind of damage, or a data folder that cannot be
 * written. Spoil plays a while, damages the file while the game is closed, and then demands a
 * finished flight, a logged complaint and a kept copy of the damaged text. BlockFolder demands a
 * finished flight and a complaint while a file blocks the folder, and working saves once the
 * folder is back. A demand that is not met throws a FaultException.
 */
using System.Text.RegularExpressions;

namespace Jumpseat.Trials;

/// <summary>Spoils each data file in each way, with and without its last good copy, and makes the folder unwritable.</summary>
static partial class DamagedFiles
{
    static readonly string[] Names = [PreferenceStore.FileName, InventoryManager.InventoryFileName, "Box_save.json", "Seat_save.json"];

    static readonly (string Name, Func<string, Dice, string> Spoil)[] Damages =
    [
        ("empty", (_, _) => ""),
        ("cut short", (text, dice) => text[..dice.Range(1, text.TrimEnd().Length)]),
        ("filled with noise", (text, dice) => string.Concat(text.Select(_ => (char)dice.Range(0, 256)))),
        ("a list", (_, _) => "[1, 2]"),
        ("null", (_, _) => "null"),
        ("with truths for numbers", (text, _) => Number().Replace(text, "true")),
        ("with nulls for numbers", (text, _) => Number().Replace(text, "null")),
        ("with numbers beyond any type", (text, _) => Number().Replace(text, "1e99")),
        ("with huge numbers", (text, _) => Number().Replace(text, "2000000000")),
        ("with negative numbers", (text, _) => Number().Replace(text, "-70")),
        ("with places far away", (text, _) => Coordinate().Replace(text, "900")),
        ("with unknown names", (text, _) => text.Replace("seat\"", "sofa\"", StringComparison.Ordinal)),
    ];

    /// <summary>
    /// Four files, twelve damages, and each with or without the good copy make 96 cases; the last
    /// two block the folder.
    /// </summary>
    public static int CaseCount => 2 * Names.Length * Damages.Length + 2;

    public static void Run(SoakRun run)
    {
        // The lowest bit decides on the good copy, the next part picks the file and the rest the
        // damage. Case 27 gives 27 / 2 = 13, so file 13 % 4 = 1 and damage 13 / 4 = 3, "a list",
        // without a good copy.
        var number = run.Seed % CaseCount;
        if (number < CaseCount - 2)
            Spoil(run, Names[number / 2 % Names.Length], Damages[number / 2 / Names.Length], keepsLastGood: number % 2 == 0);
        else
            BlockFolder(run, number % 2 == 0 ? StartingGame.New : StartingGame.Busy);
    }

    /// <summary>Fails unless a warning or an error has been logged since a line.</summary>
    public static void DemandComplaint(SoakRun run, int since)
    {
        if (!run.Game.Logged.Skip(since).Any(line => line.Level != LogLevel.Info))
            throw new FaultException("Nothing is logged.");
    }

    static void Spoil(SoakRun run, string name, (string Name, Func<string, Dice, string> Spoil) damage, bool keepsLastGood)
    {
        run.Title = $"{name} {damage.Name}, {(keepsLastGood ? "with" : "without")} a good copy";
        run.Begin(name == PreferenceStore.FileName ? StartingGame.LongCabin : StartingGame.Busy);
        run.For(run.Dice.Between(5, 200), run.PlayWell);

        // The log is counted before the restart, so that complaints made while the game boots are
        // among those looked for later.
        var (file, logged, spoilt) = (Path.Combine(run.Game.DataPath, name), run.Game.Logged.Count, (string?)null);
        run.Watchman.Excuses = "could not be read";
        run.Game.Restart(whileClosed: () =>
        {
            // The quotes inside a record can be escaped in two ways.
            var sound = File.ReadAllText(file).Replace(@"\u0022", "\\\"", StringComparison.Ordinal);
            // Null means that the damage found nothing to change, such as a file without
            // positions. The run then only has to finish its flight, as there is nothing to
            // complain about.
            spoilt = damage.Spoil(sound, run.Dice) is var text && text != sound ? text : null;
            File.WriteAllText(file, spoilt ?? sound);
            if (!keepsLastGood)
                File.Delete(file + ".last-good");
        });

        run.FinishFlight();
        if (spoilt == null)
            return;

        run.Tally.Add("files spoilt");
        DemandComplaint(run, logged);
        // The whole text is compared, so a kept file with other contents does not count.
        if (!Directory.GetFiles(run.Game.DataPath, name + ".damaged-*").Any(kept => File.ReadAllText(kept) == spoilt))
            throw new FaultException("The damaged file is not kept.");
    }

    /// <summary>A file stands where the folder should be, which stops even a user who may write anywhere.</summary>
    static void BlockFolder(SoakRun run, StartingGame start)
    {
        run.Title = "an unwritable folder";
        run.Begin(start);
        run.Watchman.Excuses = "could not be saved";
        var (game, logged) = (run.Game, run.Game.Logged.Count);
        try
        {
            Directory.Delete(game.DataPath, recursive: true);
            File.WriteAllText(game.DataPath, "");
            // Only the new game has to boot again while the folder is blocked; the busy one meets
            // the block in the middle of play.
            if (start == StartingGame.New)
                game.Kill();
            run.FinishFlight();
            DemandComplaint(run, logged);
        }
        finally
        {
            // The file must go before a folder can take its name, and this happens even when the
            // flight has failed.
            File.Delete(game.DataPath);
            Directory.CreateDirectory(game.DataPath);
        }

        game.Player.Wait(5);
        // Money is read after the wait, which leaves time for a save. The kill makes the game come
        // back from what is on disk, so a different sum means that saving never resumed.
        var money = MoneyManager.Instance.money;
        game.Kill();
        if (MoneyManager.Instance.money != money)
            throw new FaultException("The game is not saved once the folder can be written again.");
    }

    /// <summary>
    /// Matches a whole number that directly follows a quoted key and its colon, also in records
    /// stored as escaped text. Numbers in lists and inside other text are left alone.
    /// </summary>
    [GeneratedRegex(@"(?<="": ?)-?\d[\d.eE+-]*")]
    private static partial Regex Number();

    [GeneratedRegex(@"(?<=position\\"":\{\\""x\\"":)-?\d[\d.eE+-]*")]
    private static partial Regex Coordinate();
}

using System.Text.RegularExpressions;

namespace Jumpseat.Tests;

/// <summary>
/// Saved games hold preference keys and file names. The checked-in list holds every one that the game may write, and a
/// whole career must write nothing else, so that renaming one, which would lose what players saved under it, fails.
/// </summary>
public sealed partial class SavedNamesTests
{
    const string ListFile = "Saves/SavedNames.txt";

    // Copies that the data folder keeps of a file while it replaces it; they are no part of what the game names.
    static readonly string[] FolderCopies = [".last-good", ".new", ".damaged-"];

    [Fact]
    public void A_whole_career_writes_no_key_or_file_that_is_not_listed()
    {
        var keys = new HashSet<string>();
        using var game = TestGame.StartNew();
        game.Stepped += () => keys.UnionWith(game.World.Preferences.Keys);
        var career = new Career(game.Player);
        game.FrameSeconds = 1 / 30f;

        while (!Career.IsAirplaneFull)
        {
            Assert.True(GeneralManager.Instance.Landings < 60, "The career does not fill the airplane.");
            career.Fly();
        }
        game.Restart();

        var files = Directory.GetFiles(game.DataPath).Select(Path.GetFileName).OfType<string>()
            .Where(name => !FolderCopies.Any(name.Contains)).Select(name => "file " + name);
        var written = keys.Select(Shape).Concat(files).ToHashSet();
        var listed = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, ListFile)).Where(line => line != "").ToHashSet();

        // Most of the list, so that a capture that saw nothing cannot pass.
        Assert.True(written.Count > listed.Count * 3 / 4, $"Only {written.Count} of {listed.Count} names were written.");
        Assert.True(written.IsSubsetOf(listed), $"Written but not listed: {string.Join(" | ", written.Except(listed).Order())}\n"
            + $"A saved name is renamed only with a way to read the old one; a new one is added to {ListFile}.");
    }

    /// <summary>
    /// A key with the parts that vary from one game to another put in general terms: numbers (of seats, boxes, dirt
    /// spots, points) and the names of passengers, of whom any may be on board.
    /// </summary>
    static string Shape(string key)
    {
        var shaped = Digits().Replace(key, "#");
        var passenger = PassengerLooks.All.FirstOrDefault(look => shaped.StartsWith(look.Name, StringComparison.Ordinal));
        return passenger == null ? shaped : "{passenger}" + shaped[passenger.Name.Length..];
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}

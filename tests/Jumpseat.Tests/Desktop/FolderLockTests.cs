/*
 * Checks that a data folder can be locked by one holder at a time, and that a failed lock gives
 * null and a reason to show. Each test works in a temporary folder of its own, which Dispose
 * removes after the locks taken in the test are released.
 */
using Jumpseat.Desktop;

namespace Jumpseat.Tests;

public sealed class FolderLockTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("jumpseat-").FullName;

    /// <summary>
    /// Must be the name that FolderLock uses, or the obstacles put here would stand in nobody's
    /// way.
    /// </summary>
    string LockFile => Path.Combine(folder, "game.lock");

    [Fact]
    public void A_second_game_is_refused_until_the_first_lets_go()
    {
        using (var first = FolderLock.Take(folder, out _))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.Take(folder, out var refusal));
            Assert.Contains("already running", refusal);
        }

        using var again = FolderLock.Take(folder, out _);
        Assert.NotNull(again);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link that leads nowhere")]
    [InlineData("a folder in place of the data folder")]
    public void A_lock_that_cannot_be_taken_refuses_the_start(string obstacle)
    {
        var data = folder;
        if (obstacle == "a folder")
            Directory.CreateDirectory(LockFile);
        else if (obstacle == "a link that leads nowhere")
            File.CreateSymbolicLink(LockFile, Path.Combine(folder, "gone", "game.lock"));
        else
            File.WriteAllText(data = Path.Combine(folder, "data"), "");

        // In the last case data is a plain file, so no folder can exist beneath it.
        Assert.Null(FolderLock.Take(obstacle == "a folder in place of the data folder" ? Path.Combine(data, "inner") : data, out var refusal));
        Assert.Contains("cannot lock", refusal);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}

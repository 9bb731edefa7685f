/*
 * Checks that saved data survives a power cut, a kill or a quit. Each test changes preferences,
 * and some a second file, then ends the world and reads the values back from the one launched
 * next, or asks Files what was left unsaved. PowerCutDisk is passed in where writes must be lost
 * or stopped midway; the other tests work in the data directory without it. Preferences and Files
 * are static and are used only once a BareWorld has been made.
 */
namespace Jumpseat.Tests;

public class DurabilityTests
{
    const string Other = "other.json";

    /// <summary>Every step of such a save, and some after it.</summary>
    public static TheoryData<int, bool> Moments()
    {
        var moments = new TheoryData<int, bool>();
        // Pairs each count of disk operations with both endings, which gives 40 cases. A count
        // that the save never reaches leaves the disk uncut, and the test then demands the new
        // values.
        for (var operations = 0; operations < 20; operations++)
        {
            moments.Add(operations, true);
            moments.Add(operations, false);
        }

        return moments;
    }

    [Fact]
    public void A_power_cut_after_a_save_keeps_it_and_its_last_good_copy()
    {
        var disk = new PowerCutDisk();
        using var bare = new BareWorld(disk: disk);
        // Two separate saves are needed: the second one leaves 2 in the file and 1 in the last
        // good copy. Running two seconds after each change keeps them from merging into one save.
        foreach (var value in new[] { 1, 2 })
        {
            Preferences.SetInt("a", value);
            bare.Run(2);
        }

        bare.CutPower(disk);

        Assert.Equal(2, Preferences.GetInt("a"));
        Assert.Contains("\"a\":1", File.ReadAllText(Files.PathOf(PreferenceStore.FileName + ".last-good")));
    }

    /// <param name="forgets">Whether the power is cut, which forgets what was not synced, or the game is killed, which forgets nothing written.</param>
    [Theory]
    [MemberData(nameof(Moments))]
    public void The_files_and_preferences_of_one_frame_reach_the_disk_together_or_not_at_all(int operations, bool forgets)
    {
        var disk = new PowerCutDisk();
        using var bare = new BareWorld(disk: disk);
        // Gets a complete first state onto the disk before any cut is armed, so that there is an
        // old pair to fall back on.
        Change(1);
        bare.Run(2);

        Change(2);
        // Armed after both changes are made, so the operations counted are those of the single
        // frame that follows.
        disk.CutAfter(operations);
        bare.Run();
        // Has to be read before the restart, because CutPower cuts the disk itself and would make
        // every save look broken.
        var isWhole = !disk.IsCut;
        if (forgets)
            bare.CutPower(disk);
        else
            bare.Kill(disk);

        // Both values are read after the restart. A mixed pair such as (2, "1") would mean that
        // half of the frame was saved.
        var found = (Preferences.GetInt("a"), Files.Read(Files.PathOf(Other), text => text));
        Assert.True(found is (1, "1") or (2, "2"), $"found {found}");
        Assert.DoesNotContain(bare.Errors, error => error.Contains("could not be read"));
        if (isWhole)
            Assert.Equal((2, "2"), found);

        // What the start has completed must not be replayed over what is saved after it.
        Preferences.SetInt("a", 3);
        bare.Run(2);
        bare.Kill(disk);
        Assert.Equal(3, Preferences.GetInt("a"));

        static void Change(int value)
        {
            Preferences.SetInt("a", value);
            Files.Write(Files.PathOf(Other), $"{value}");
        }
    }

    [Fact]
    public void A_link_planted_where_a_file_is_made_leads_nowhere()
    {
        using var bare = new BareWorld();
        var target = Path.Combine(bare.DataPath, "elsewhere");
        File.WriteAllText(target, "mine");
        Directory.CreateDirectory(bare.DataPath);
        // The link sits under the name that a save uses for its new file. If the save wrote
        // through it, the text "mine" would be overwritten.
        File.CreateSymbolicLink(Files.PathOf(PreferenceStore.FileName + ".new"), target);

        Preferences.SetInt("a", 5);
        bare.Run(2);
        bare.Kill();

        Assert.Equal(("mine", 5), (File.ReadAllText(target), Preferences.GetInt("a")));
    }

    [Fact]
    public void A_quit_that_cannot_save_says_what_is_lost_and_a_later_one_that_can_says_nothing()
    {
        using var bare = new BareWorld();
        // A directory under the name of the new file makes the save fail for as long as it exists.
        var obstacle = Directory.CreateDirectory(Files.PathOf(PreferenceStore.FileName + ".new"));
        Preferences.SetInt("a", 5);

        bare.World.Quit();
        Assert.Contains("preferences.json could not be saved", Files.Unsaved);

        obstacle.Delete();
        // The same world quits again, so the message of the first attempt must be cleared by the
        // one that succeeds.
        bare.World.Quit();
        Assert.Null(Files.Unsaved);
    }

    [Fact]
    public void Writes_left_to_another_thread_are_all_on_the_disk_after_the_quit()
    {
        using var bare = new BareWorld(writesInBackground: true);
        // Each of the 50 frames hands over new values, so writes may still be waiting when the
        // quit comes. The last pair, 49, must be on the disk before Quit returns.
        for (var value = 0; value < 50; value++)
        {
            Preferences.SetInt("a", value);
            Files.Write(Files.PathOf(Other), $"{value}");
            bare.Run();
        }

        bare.World.Quit();
        bare.Kill();

        Assert.Equal((49, "49"), (Preferences.GetInt("a"), Files.Read(Files.PathOf(Other), text => text)));
    }
}

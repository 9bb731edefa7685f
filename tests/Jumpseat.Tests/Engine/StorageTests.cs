/*
 * Checks when preferences reach the disk and how a start copes with a file that is damaged,
 * missing or cannot be written. Each test sets values, lets the world run for the two seconds in
 * which a save falls due, or flushes, and then restarts it with Kill, so that what is read next
 * comes from the disk. Damage and obstacles are placed directly in the data directory, and the
 * logged errors are checked as well.
 */
namespace Jumpseat.Tests;

public class StorageTests
{
    /// <summary>
    /// A flush needs no waiting, so one frame is enough. Without it, half a second is too early and
    /// the key reads as 0, while two seconds will do.
    /// </summary>
    [Theory]
    [InlineData(true, 0.02f, 7)]
    [InlineData(false, 0.5f, 0)]
    [InlineData(false, 2, 7)]
    public void A_change_is_on_the_disk_after_a_flush_or_within_two_seconds(bool flush, float seconds, int found)
    {
        using var bare = new BareWorld();
        // The key lies outside ASCII, so it also has to survive being written and read.
        Preferences.SetInt("钥匙", 7);
        if (flush)
            Preferences.Flush();
        bare.Run(seconds);

        bare.Kill();

        Assert.Equal(found, Preferences.GetInt("钥匙"));
    }

    /// <summary>
    /// The damage ranges from text cut short to valid JSON of the wrong shape. 99999999999 exceeds
    /// the int limit of 2147483647, and 1e99 the float limit of about 3.4e38. The last name is
    /// replaced by a document with a string of 5 &lt;&lt; 20 = 5242880 characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"a\":")]
    [InlineData("\0\u0001noise")]
    [InlineData("null")]
    [InlineData("{\"ints\":{\"a\":\"text\"}}")]
    [InlineData("{\"ints\":{\"a\":99999999999}}")]
    [InlineData("{\"floats\":{\"a\":1e99}}")]
    [InlineData("{\"strings\":null}")]
    [InlineData("{}")]
    [InlineData("{\"Ints\":{\"a\":3},\"floats\":{},\"strings\":{}}")]
    [InlineData("{\"ints\":[],\"floats\":{},\"strings\":{}}")]
    [InlineData("larger than any career")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_takes_its_place(string damage)
    {
        // Of the right shape, but larger than any career makes it.
        if (damage == "larger than any career")
            damage = $"{{\"ints\":{{}},\"floats\":{{}},\"strings\":{{\"a\":\"{new string('x', 5 << 20)}\"}}}}";
        using var bare = new BareWorld();
        // Two saves leave 2 in the file and 1 in the last good copy, so the value found later
        // tells which of them was read.
        foreach (var value in new[] { 1, 2 })
        {
            Preferences.SetInt("a", value);
            bare.Run(2);
        }

        var file = Files.PathOf(PreferenceStore.FileName);
        File.WriteAllText(file, damage);
        bare.Kill();
        // The second restart must find a sound file. Otherwise it would log another error, and the
        // test allows only one.
        bare.Kill();

        Assert.Equal(1, Preferences.GetInt("a"));
        Assert.Equal(damage, File.ReadAllText(file + ".damaged-1"));
        Assert.Contains("preferences.json could not be read", Assert.Single(bare.Errors));
    }

    [Fact]
    public void A_missing_file_comes_back_from_its_last_good_copy_which_is_kept()
    {
        using var bare = new BareWorld();
        foreach (var value in new[] { 1, 2 })
        {
            Preferences.SetInt("a", value);
            bare.Run(2);
        }

        File.Delete(Files.PathOf(PreferenceStore.FileName));
        bare.Kill();
        // A save after the recovery must carry the recovered value along with the new one, so both
        // are read after another restart.
        Preferences.SetInt("b", 3);
        bare.Run(2);
        bare.Kill();

        Assert.Equal((1, 3), (Preferences.GetInt("a"), Preferences.GetInt("b")));
        Assert.Contains("preferences.json is missing", Assert.Single(bare.Errors));
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_tried_until_it_succeeds()
    {
        using var bare = new BareWorld();
        // A directory under the name of the new file blocks each attempt to save.
        var obstacle = Directory.CreateDirectory(Files.PathOf(PreferenceStore.FileName + ".new"));
        Preferences.SetFloat("Money", 2.5f);
        // Ten seconds leave room for several attempts, yet only one error may be logged.
        bare.Run(10);
        Assert.Contains("could not be saved", Assert.Single(bare.Errors));

        obstacle.Delete();
        // Slightly more than two seconds, so that another attempt falls due. No value is set
        // again, so the failed change must have been kept.
        bare.Run(2.1f);
        bare.Kill();

        Assert.Equal(2.5f, Preferences.GetFloat("Money"));
    }
}

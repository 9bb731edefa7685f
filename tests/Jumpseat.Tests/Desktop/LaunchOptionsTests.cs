/*
 * Checks how command line arguments become launch options, and that bad ones give null instead of
 * an exception.
 */
using Jumpseat.Desktop;

namespace Jumpseat.Tests;

public class LaunchOptionsTests
{
    [Fact]
    public void Options_are_taken_in_any_order_and_the_folder_is_pinned_down()
    {
        var options = LaunchOptions.Parse(["--size", "1600x900", "--data", "saves"]);

        Assert.Equal(new LaunchOptions(Path.GetFullPath("saves"), 1600, 900), options);
        Assert.True(Path.IsPathRooted(LaunchOptions.Parse([])!.DataPath));
    }

    /// <summary>
    /// A value may not be empty or look like another option, and 99999999999 is more than an int
    /// can hold.
    /// </summary>
    [Theory]
    [InlineData("--data")]
    [InlineData("--data", "")]
    [InlineData("--data", "--size")]
    [InlineData("--size", "1280")]
    [InlineData("--size", "320x200")]
    [InlineData("--size", "99999999999x720")]
    [InlineData("--speed", "2", "--data", "saves")]
    public void Arguments_that_make_no_sense_are_refused(params string[] arguments) => Assert.Null(LaunchOptions.Parse(arguments));
}

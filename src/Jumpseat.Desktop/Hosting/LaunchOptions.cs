/*
 * Turns the command line into a data folder and a window size, starting from defaults that each
 * pair of arguments replaces in turn; one bad pair makes the whole result null.
 */
using System.Globalization;

namespace Jumpseat.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string DataPath, int Width = 1280, int Height = 720)
{
    public const string Usage = "Usage: play [--data DIR] [--size WxH]   (the size from 960x540 to 7680x4320)";

    const int LargestWidth = 7680, LargestHeight = 4320;

    static string UsersDataPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Jumpseat");

    /// <returns>Null where the arguments make no sense.</returns>
    public static LaunchOptions? Parse(IEnumerable<string> arguments)
    {
        LaunchOptions? options = new(UsersDataPath);
        // An odd argument at the end makes a chunk of one, which matches no pattern. Once null,
        // options stay null, so a later good pair can't hide a bad one.
        foreach (var pair in arguments.Chunk(2))
        {
            options = pair switch
            {
                ["--data", [not '-', ..] path] => options is null ? null : options with { DataPath = Path.GetFullPath(path) },
                ["--size", var size] => options?.WithSize(size),
                _ => null,
            };
        }

        return options;
    }

    /// <summary>
    /// Only bare digits pass; signs, spaces and overflow give 0, which WithSize refuses as too
    /// small.
    /// </summary>
    static int NumberIn(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;

    LaunchOptions? WithSize(string size) =>
        Array.ConvertAll(size.Split('x', 'X'), NumberIn) is
        [>= GameWindow.SmallestWidth and <= LargestWidth and var width, >= GameWindow.SmallestHeight and <= LargestHeight and var height]
            ? this with { Width = width, Height = height }
            : null;
}

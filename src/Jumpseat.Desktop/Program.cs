/*
 * Runs the game from arguments to exit code: 2 for arguments that make no sense, 1 for a refused
 * data folder or changes left unsaved. Main parses the arguments and takes the folder's lock, then
 * Play builds the window, speakers and world and runs the loop to its end.
 */
using Jumpseat.Content;

namespace Jumpseat.Desktop;

/// <summary>Starts the game on a desktop.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        if (arguments is ["--help" or "-h"])
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }

        if (LaunchOptions.Parse(arguments) is not { } options)
        {
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }

        // Released only after Play has returned and disposed of its world, so the lock outlasts
        // the world.
        using var folderLock = FolderLock.Take(options.DataPath, out var refusal);
        if (folderLock == null)
        {
            Console.Error.WriteLine(refusal);
            return 1;
        }

        return Play(options);
    }

    static int Play(LaunchOptions options)
    {
        // The first picture to be read takes long, so it is read while the window opens.
        var logo = Icons.Named("logo");
        var logoRead = Task.Run(() => SvgArt.SizeOf(logo));

        // These are disposed in reverse order: the world goes first, the signals last.
        using var signals = new QuitSignals();
        using var window = GameWindow.Open(options.Width, options.Height);
        using var speakers = new Speakers();
        using var world = new World(new WorldSetup(SceneList.All, options.DataPath, Random.Shared.Next(), () => DateTime.Now, Print, WritesInBackground: true));

        // A failure while reading the logo is thrown here.
        logoRead.Wait();
        window.SetIcon(logo);
        window.KeepInStepWithMonitor();
        new GameLoop(world, window, speakers, signals).Run();
        if (world.Files.Unsaved is not { } lost)
            return 0;

        Console.Error.WriteLine($"Jumpseat has quit without saving its last changes. {lost}");
        return 1;
    }

    static void Print(LogEntry entry) => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
}

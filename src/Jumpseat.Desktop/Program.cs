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

        using var folderLock = FolderLock.Take(options.DataPath);
        if (folderLock == null)
        {
            Console.Error.WriteLine($"Jumpseat is already running on {options.DataPath}. Close that game, or give this one another folder with --data DIR.");
            return 1;
        }

        Play(options);
        return 0;
    }

    static void Play(LaunchOptions options)
    {
        // The first picture to be read takes long, so it is read while the window opens.
        var logo = Icons.Named("logo");
        var logoRead = Task.Run(() => SvgArt.SizeOf(logo));

        using var signals = new QuitSignals();
        using var window = GameWindow.Open(options.Width, options.Height);
        using var speakers = new Speakers();
        using var world = new World(new WorldSetup(SceneList.All, options.DataPath, Random.Shared.Next(), () => DateTime.Now, Print));

        logoRead.Wait();
        window.SetIcon(logo);
        window.KeepInStepWithMonitor();
        new GameLoop(world, window, speakers, signals).Run();
    }

    static void Print(LogEntry entry) => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
}

namespace Jumpseat.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of the lock however the process ends.</summary>
sealed class FolderLock : IDisposable
{
    // How Windows, Linux and macOS say that another process holds a file.
    static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    readonly FileStream? file;

    FolderLock(FileStream? file) => this.file = file;

    /// <returns>Null where another game has the folder.</returns>
    public static FolderLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is no reason not to play.
            Console.Error.WriteLine($"The data folder {folder} cannot be written, so progress may not be saved: {error.Message}");
            return new FolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}

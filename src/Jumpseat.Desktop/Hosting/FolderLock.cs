namespace Jumpseat.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of the lock however the process ends.</summary>
sealed class FolderLock : IDisposable
{
    // How Windows, Linux and macOS say that another process holds a file.
    static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    readonly FileStream file;

    FolderLock(FileStream file) => this.file = file;

    /// <returns>Null where the folder cannot be had, and then in <paramref name="refusal"/> the line that says why.</returns>
    public static FolderLock? Take(string folder, out string refusal)
    {
        refusal = "";
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            refusal = $"Jumpseat is already running on {folder}. Close that game, or give this one another folder with --data DIR.";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without the lock, nothing would keep a second game from saving over this one.
            refusal = $"Jumpseat cannot lock its data folder {folder}: {error.Message.TrimEnd('.')}. Mend the folder, or give the game another with --data DIR.";
        }

        return null;
    }

    public void Dispose() => file.Dispose();
}

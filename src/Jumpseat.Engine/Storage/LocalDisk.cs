/*
 * Carries out the data folder's file work with .NET's file calls, whose exceptions rise to the
 * caller. JournalledWrite calls WriteNew, SyncFile and Replace in that order, so a text is synced
 * before it takes the real name.
 */
namespace Jumpseat.Engine;

/// <summary>The file system of the machine.</summary>
public sealed class LocalDisk : Disk
{
    public static readonly LocalDisk Instance = new();

    LocalDisk()
    {
    }

    public override bool Exists(string file) => File.Exists(file);

    /// <summary>
    /// Throws FileNotFoundException for a missing file, an IOException that DataFolder.TryRead
    /// turns into a null result.
    /// </summary>
    public override long SizeOf(string file) => new FileInfo(file).Length;

    public override string ReadText(string file) => File.ReadAllText(file);

    public override void WriteNew(string file, string text)
    {
        // Making a new file fails where a name is already taken, even by a link that leads nowhere.
        using var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        using var writer = new StreamWriter(stream);
        writer.Write(text);
    }

    public override void SyncFile(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.Read);
        stream.Flush(flushToDisk: true);
    }

    public override void SyncFolder(string folder) => FolderSync.Sync(folder);

    public override void Replace(string fresh, string file, string? backup)
    {
        // File.Replace fails where the target is missing, so a first save is a plain move and
        // leaves no backup.
        if (backup != null && File.Exists(file))
            File.Replace(fresh, file, backup);
        else
            File.Move(fresh, file, overwrite: true);
    }

    public override void Move(string from, string to) => File.Move(from, to);

    public override void Copy(string from, string to) => File.Copy(from, to);

    /// <summary>
    /// A missing file is no error here, which JournalledWrite needs when it clears the fresh name.
    /// </summary>
    public override void Delete(string file) => File.Delete(file);

    public override void CreateFolder(string folder) => Directory.CreateDirectory(folder);
}

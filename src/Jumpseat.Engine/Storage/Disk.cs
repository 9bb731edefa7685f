namespace Jumpseat.Engine;

/// <summary>
/// What the data folder needs of a file system. A power cut keeps only what was synced: the text of a file once
/// <see cref="SyncFile"/> has run on it, and the names in a folder once <see cref="SyncFolder"/> has run on the folder.
/// </summary>
public abstract class Disk
{
    public abstract bool Exists(string file);

    public abstract long SizeOf(string file);

    public abstract string ReadText(string file);

    /// <summary>Makes a file where nothing may stand yet, not even a link, so that a planted link leads nowhere.</summary>
    public abstract void WriteNew(string file, string text);

    /// <summary>Has the text of a file reach the disk itself.</summary>
    public abstract void SyncFile(string file);

    /// <summary>Has the names in a folder reach the disk itself.</summary>
    public abstract void SyncFolder(string folder);

    /// <summary>
    /// Puts a file in the place of another at one stroke. Where a backup is named, the file replaced, if there is one,
    /// is kept under that name.
    /// </summary>
    public abstract void Replace(string fresh, string file, string? backup);

    /// <summary>Renames a file, into a place where nothing stands.</summary>
    public abstract void Move(string from, string to);

    /// <summary>Copies a file, into a place where nothing stands.</summary>
    public abstract void Copy(string from, string to);

    /// <summary>Removes a name; a link goes, not what it leads to.</summary>
    public abstract void Delete(string file);

    public abstract void CreateFolder(string folder);
}

namespace Jumpseat.Player;

/// <summary>
/// The machine's disk as a power cut leaves it: of what the game wrote, it keeps only what was synced. A file whose text
/// was never synced comes back empty, and a name that was made, moved or removed since its folder was last synced is as
/// it was then. Files that were there before the game touched them count as synced.
/// </summary>
public sealed class PowerCutDisk : Disk
{
    readonly Disk disk = LocalDisk.Instance;
    readonly Dictionary<string, Inode> names = [];
    Dictionary<string, Inode> synced = [];
    int? operationsLeft;

    /// <summary>Whether the power is off. The game may run on for the rest of its frame, but nothing it does reaches the disk.</summary>
    public bool IsCut { get; private set; }

    /// <summary>How many changes have reached the disk since the last cut.</summary>
    public int Operations { get; private set; }

    /// <summary>Cuts the power when so many more changes have been made.</summary>
    public void CutAfter(int operations) => operationsLeft = operations;

    public void Cut() => (IsCut, operationsLeft) = (true, null);

    /// <summary>Lets changes through again, with everything the disk was told before the cut still there, as after a kill.</summary>
    public void Reconnect()
    {
        foreach (var inode in names.Values)
            inode.SyncedText = inode.Text;
        synced = new(names);
        (IsCut, operationsLeft, Operations) = (false, null, 0);
    }

    /// <summary>Brings the files back as the cut left them, with the power on again.</summary>
    public void Restore()
    {
        foreach (var file in names.Keys.Union(synced.Keys).Where(File.Exists))
            File.Delete(file);

        names.Clear();
        foreach (var (file, inode) in synced)
        {
            inode.Text = inode.SyncedText ?? "";
            File.WriteAllText(file, inode.Text);
            names[file] = inode;
        }

        (IsCut, operationsLeft, Operations) = (false, null, 0);
    }

    public override bool Exists(string file) => disk.Exists(file);

    public override long SizeOf(string file) => disk.SizeOf(file);

    public override string ReadText(string file) => disk.ReadText(file);

    public override void WriteNew(string file, string text)
    {
        if (IsPowerless())
            return;
        disk.WriteNew(file, text);
        names[file] = new Inode { Text = text };
    }

    public override void SyncFile(string file)
    {
        if (IsPowerless())
            return;
        disk.SyncFile(file);
        Known(file).SyncedText = Known(file).Text;
    }

    public override void SyncFolder(string folder)
    {
        if (IsPowerless())
            return;
        disk.SyncFolder(folder);
        foreach (var file in synced.Keys.Where(file => IsIn(folder, file) && !names.ContainsKey(file)).ToList())
            synced.Remove(file);
        foreach (var (file, inode) in names.Where(entry => IsIn(folder, entry.Key)))
            synced[file] = inode;
    }

    public override void Replace(string fresh, string file, string? backup)
    {
        if (IsPowerless())
            return;
        var (replacing, replaced) = (Known(fresh), disk.Exists(file) ? Known(file) : null);
        disk.Replace(fresh, file, backup);
        if (backup != null && replaced != null)
            names[backup] = replaced;
        names[file] = replacing;
        names.Remove(fresh);
    }

    public override void Move(string from, string to)
    {
        if (IsPowerless())
            return;
        var moving = Known(from);
        disk.Move(from, to);
        names[to] = moving;
        names.Remove(from);
    }

    public override void Copy(string from, string to)
    {
        if (IsPowerless())
            return;
        var text = Known(from).Text;
        disk.Copy(from, to);
        names[to] = new Inode { Text = text };
    }

    public override void Delete(string file)
    {
        if (IsPowerless())
            return;
        if (disk.Exists(file))
            Known(file);
        disk.Delete(file);
        names.Remove(file);
    }

    public override void CreateFolder(string folder) => disk.CreateFolder(folder);

    bool IsPowerless()
    {
        if (operationsLeft-- == 0)
            Cut();
        Operations += IsCut ? 0 : 1;
        return IsCut;
    }

    /// <summary>A file that the game did not make was on the disk before, and counts as synced.</summary>
    Inode Known(string file)
    {
        if (names.TryGetValue(file, out var inode))
            return inode;

        var text = disk.ReadText(file);
        return names[file] = synced[file] = new Inode { Text = text, SyncedText = text };
    }

    static bool IsIn(string folder, string file) => Path.GetDirectoryName(file) == Path.TrimEndingDirectorySeparator(folder);

    sealed class Inode
    {
        public string Text = "";
        public string? SyncedText;
    }
}

using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Jumpseat.Engine;

/// <summary>
/// Writes a set of files in a folder as one. Their texts are first synced to a journal, which is replayed at the next
/// start if a crash or a power cut came before every file was in place, and dropped if it was itself cut short.
/// </summary>
sealed partial class JournalledWrite(Disk disk, string folder)
{
    public const string JournalName = "saving.journal";
    public const string LastGoodEnding = ".last-good";
    const string FreshEnding = ".new";

    // Larger than any set of files that the data folder would read.
    const long MostJournalBytes = 64 << 20;

    string Journal => Path.Combine(folder, JournalName);

    /// <summary>Puts every file in its place, keeping the text it replaces as its last good copy.</summary>
    /// <param name="texts">By file name, without the folder.</param>
    public void Apply(IReadOnlyDictionary<string, string> texts)
    {
        disk.CreateFolder(folder);
        var needsJournal = texts.Count > 1;
        if (needsJournal)
            Replace(Journal, Encode(texts), backup: null);

        foreach (var (name, text) in texts)
            Replace(Path.Combine(folder, name), text, Path.Combine(folder, name + LastGoodEnding));
        disk.SyncFolder(folder);

        // A journal left behind, even by an earlier write, would be replayed at the next start over all that came after it.
        if (needsJournal || disk.Exists(Journal))
            DropJournal();
    }

    /// <summary>The files of a journal that was wholly written, or null where there is none or it was cut short.</summary>
    public Dictionary<string, string>? ReadJournal(out bool wasTorn)
    {
        wasTorn = false;
        if (!disk.Exists(Journal))
            return null;

        try
        {
            if (disk.SizeOf(Journal) <= MostJournalBytes && Decode(disk.ReadText(Journal)) is { } texts)
                return texts;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
        }

        wasTorn = true;
        return null;
    }

    public void DropJournal()
    {
        disk.Delete(Journal);
        disk.SyncFolder(folder);
    }

    /// <summary>Replaces a file with one that was wholly written and synced under another name.</summary>
    void Replace(string file, string text, string? backup)
    {
        var fresh = file + FreshEnding;

        // Whatever stands there, a link that was planted or what a crash left, goes first.
        disk.Delete(fresh);
        disk.WriteNew(fresh, text);
        disk.SyncFile(fresh);
        disk.Replace(fresh, file, backup);
        if (backup == null)
            disk.SyncFolder(folder);
    }

    // The journal is the files as JSON on one line, and on the next the hash of that line, which a torn write lacks.
    static string Encode(IReadOnlyDictionary<string, string> texts)
    {
        var body = JsonSerializer.Serialize(new Dictionary<string, string>(texts), JournalJson.Default.DictionaryStringString);
        return body + "\n" + HashOf(body);
    }

    static Dictionary<string, string>? Decode(string journal)
    {
        var end = journal.LastIndexOf('\n');
        if (end < 0 || journal[(end + 1)..] != HashOf(journal[..end]))
            return null;

        var texts = JsonSerializer.Deserialize(journal[..end], JournalJson.Default.DictionaryStringString);

        // The names come from the disk, so none may lead out of the folder.
        return texts != null && texts.Keys.All(name => name == Path.GetFileName(name) && name is not ("" or "." or "..")) ? texts : null;
    }

    static string HashOf(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    [JsonSerializable(typeof(Dictionary<string, string>))]
    sealed partial class JournalJson : JsonSerializerContext;
}

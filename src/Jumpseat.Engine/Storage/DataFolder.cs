using System.Text.Json;

namespace Jumpseat.Engine;

/// <summary>
/// The folder of saved files. What is written during a frame reaches the disk with the rest of that frame's writes, as
/// one, and a file that cannot be read never stops the game.
/// </summary>
public sealed class DataFolder
{
    const string LastGoodEnding = JournalledWrite.LastGoodEnding;
    const float RetrySeconds = 2;

    // Damage that is found again at every start must not fill the disk with copies.
    const int MostCopies = 20;

    // A career's files stay far below this; a larger one is damage, and reading it would hold up the start.
    const long MostBytes = 4 << 20;

    readonly string path;
    readonly Disk disk;
    readonly GameLog log;
    readonly JournalledWrite writer;
    readonly bool writesInBackground;

    // The newest text of every file written in this run, which reads see before the disk has it.
    readonly Dictionary<string, string> written = [];
    readonly HashSet<string> reported = [];

    // What has not yet gone to the disk, and what the disk has in hand; the two change places at each turn.
    Dictionary<string, Pending> waiting = [], inHand = [];
    Task<string?>? writing;
    string? problem;
    float sinceFailure;

    /// <param name="writesInBackground">Whether the disk is left to another thread, which keeps a slow one out of the frame.</param>
    public DataFolder(string path, GameLog log, Disk? disk = null, bool writesInBackground = false)
    {
        (this.path, this.log, this.disk, this.writesInBackground) = (path, log, disk ?? LocalDisk.Instance, writesInBackground);
        writer = new JournalledWrite(this.disk, path);
        FinishCutShortWrite();
    }

    public string Path => path;

    /// <summary>Whether some writes are yet to be handed to the disk.</summary>
    public bool HasChanges => waiting.Count > 0;

    /// <summary>Whether the writes of this frame will be handed to the disk at its end.</summary>
    public bool IsReadyToWrite => writing == null && (problem == null || sinceFailure >= RetrySeconds);

    /// <summary>What could not be saved, or null once everything is on the disk.</summary>
    public string? Unsaved => waiting.Count == 0 && writing == null ? null
        : $"{string.Join(", ", waiting.Keys.Select(System.IO.Path.GetFileName))} could not be saved: {problem ?? "the disk has not answered"}";

    public string PathOf(string name) => System.IO.Path.Combine(path, name);

    /// <summary>
    /// Reads a file, or gives null where there is none. One that the parser rejects, by throwing a
    /// <see cref="JsonException"/> or <see cref="FormatException"/>, or that is larger than any career makes it, is kept
    /// aside and its last good copy is read. So is a file that is missing while its last good copy is there, which is
    /// what a crash in the middle of a recovery leaves.
    /// </summary>
    public T? Read<T>(string file, Func<string, T> parse) where T : class
    {
        if (written.TryGetValue(file, out var text))
            return parse(text);

        var (isThere, lastGoodFile) = (disk.Exists(file), file + LastGoodEnding);
        var damage = "";
        if (isThere && TryRead(file, parse, out _, out damage) is { } value)
            return value;
        if (!isThere && !disk.Exists(lastGoodFile))
            return null;

        var keptAs = isThere ? " " + KeepAside(file, disk.Move) : "";
        var lastGood = TryRead(lastGoodFile, parse, out text, out var lastGoodDamage);
        var name = System.IO.Path.GetFileName(file);
        var found = isThere ? $"{name} could not be read ({damage}).{keptAs}" : $"{name} is missing.";
        if (lastGood != null)
        {
            log.Error($"{found} The game goes on from its last good copy.");
            Write(file, text);
        }
        else
        {
            // Kept aside, the copy cannot become the last good one of a new game when that is first saved.
            var copyKeptAs = disk.Exists(lastGoodFile) ? $" Its last good copy cannot be read either ({lastGoodDamage}). {KeepAside(lastGoodFile, disk.Move)}" : "";
            log.Error($"{found}{copyKeptAs} The game goes on without it.");
        }

        return lastGood;
    }

    /// <summary>Logs something senseless in a file that could otherwise be read, and keeps one copy of the file as it was found.</summary>
    public void ReportDamage(string file, string problem)
    {
        var needsCopy = reported.Add(file) && disk.Exists(file) && !disk.Exists($"{file}.damaged-{MostCopies}");
        log.Warning($"{System.IO.Path.GetFileName(file)}: {problem}" + (needsCopy ? " " + KeepAside(file, disk.Copy) : ""));
    }

    /// <summary>Replaces a file of this folder at the end of the frame; reads see the new text at once.</summary>
    /// <returns>Why the last try to save this file failed, or null.</returns>
    public string? Write(string file, string text)
    {
        written[file] = text;
        waiting[file] = new(text, null);
        return problem;
    }

    /// <summary>
    /// Replaces a file of this folder at the end of the frame with a text that is made only when the disk takes it, on
    /// the disk's own thread where it has one, so that a large file costs the frame nothing. Until
    /// <see cref="IsReadyToWrite"/>, the text may still be in the making: what it is made from must not change before.
    /// Reads of the file see the disk's copy.
    /// </summary>
    public string? Write(string file, Func<string> makeText)
    {
        written.Remove(file);
        waiting[file] = new(null, makeText);
        return problem;
    }

    /// <summary>Hears how the disk has done with the last writes, before the frame's own are gathered.</summary>
    internal void Settle(float seconds)
    {
        sinceFailure += seconds;
        if (writing?.IsCompleted == true)
            TakeBack(writing.Result);
    }

    /// <summary>Hands this frame's writes to the disk, unless it is busy with earlier ones or a failure is too recent.</summary>
    internal void EndFrame()
    {
        if (waiting.Count > 0 && IsReadyToWrite)
            HandOver(inBackground: writesInBackground);
    }

    /// <summary>Waits for the disk, and writes what is left. See <see cref="Unsaved"/> for how that went.</summary>
    internal void WriteAll()
    {
        AwaitDisk();
        if (waiting.Count > 0)
            HandOver(inBackground: false);
    }

    /// <summary>Waits for the disk to finish the writes it has in hand.</summary>
    public void AwaitDisk()
    {
        if (writing != null)
            TakeBack(writing.Result);
    }

    void HandOver(bool inBackground)
    {
        (inHand, waiting) = (waiting, inHand);
        var unit = inHand;
        if (inBackground)
            writing = Task.Run(() => Apply(unit));
        else
            TakeBack(Apply(unit));
    }

    string? Apply(Dictionary<string, Pending> unit)
    {
        try
        {
            // The journal names the files within the folder, so that it can be replayed wherever the folder is.
            writer.Apply(NamesOf(unit));
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    void TakeBack(string? failure)
    {
        writing = null;
        if (failure != null)
        {
            // Newer texts of the same files stand; the others wait for the next try.
            foreach (var (file, pending) in inHand)
                waiting.TryAdd(file, pending);
            if (problem == null)
                log.Error($"{string.Join(", ", inHand.Keys.Select(System.IO.Path.GetFileName))} could not be saved, and will be tried again: {failure}");
            sinceFailure = 0;
        }

        problem = failure;
        inHand.Clear();
    }

    static Dictionary<string, string> NamesOf(Dictionary<string, Pending> unit)
    {
        var named = new Dictionary<string, string>(unit.Count);
        foreach (var (file, pending) in unit)
            named[System.IO.Path.GetFileName(file)] = pending.Text ?? pending.MakeText!();
        return named;
    }

    /// <summary>A text to write, or what makes it when the disk takes it.</summary>
    readonly record struct Pending(string? Text, Func<string>? MakeText);

    /// <summary>Completes the write that a crash or a power cut broke into, or drops it if it never reached the disk whole.</summary>
    void FinishCutShortWrite()
    {
        if (writer.ReadJournal(out var wasTorn) is { } texts)
        {
            log.Info("A save that was cut short is being completed.");
            foreach (var (name, text) in texts)
            {
                // A file already in place keeps its last good copy.
                var file = PathOf(name);
                if (!disk.Exists(file) || TryRead(file, read => read, out _, out _) != text)
                    Write(file, text);
            }

            // A journal left behind would be replayed again at a later start, over everything saved after it.
            WriteAll();
            if (waiting.Count == 0)
                DropJournal();
        }
        else if (wasTorn)
        {
            log.Warning("A save that was cut short before it was whole is dropped; the files are as they were before it.");
            DropJournal();
        }
    }

    void DropJournal()
    {
        try
        {
            writer.DropJournal();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The journal of saves could not be removed: {error.Message}");
        }
    }

    T? TryRead<T>(string file, Func<string, T> parse, out string text, out string problem) where T : class
    {
        (text, problem) = ("", "");
        try
        {
            if (disk.SizeOf(file) > MostBytes)
                throw new FormatException($"it is larger than any saved game, {MostBytes >> 20} MB");
            text = disk.ReadText(file);
            return parse(text);
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            problem = error.Message;
            return null;
        }
    }

    string KeepAside(string file, Action<string, string> moveOrCopy)
    {
        var number = 1;
        while (disk.Exists($"{file}.damaged-{number}"))
            number++;

        try
        {
            moveOrCopy(file, $"{file}.damaged-{number}");
            return $"The file is kept as {System.IO.Path.GetFileName(file)}.damaged-{number}.";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"The file could not be kept aside: {error.Message}";
        }
    }
}

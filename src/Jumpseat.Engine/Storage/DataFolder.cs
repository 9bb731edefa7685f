using System.Text.Json;

namespace Jumpseat.Engine;

/// <summary>The folder of saved files. A write is atomic, and a file that cannot be read never stops the game.</summary>
public sealed class DataFolder(string path, GameLog log)
{
    const string LastGoodEnding = ".last-good";
    const float RetrySeconds = 2;

    // Damage that is found again at every start must not fill the disk with copies.
    const int MostCopies = 20;

    // A career's files stay far below this; a larger one is damage, and reading it would hold up the start.
    const long MostBytes = 4 << 20;

    readonly Dictionary<string, string> unwritten = [];
    readonly HashSet<string> reported = [];
    float sinceRetry;

    public string Path => path;

    public string PathOf(string name) => System.IO.Path.Combine(path, name);

    /// <summary>
    /// Reads a file, or gives null where there is none. One that the parser rejects, by throwing a
    /// <see cref="JsonException"/> or <see cref="FormatException"/>, or that is larger than any career makes it, is kept
    /// aside and its last good copy is read. So is a file that is missing while its last good copy is there, which is
    /// what a crash in the middle of a recovery leaves.
    /// </summary>
    public T? Read<T>(string file, Func<string, T> parse) where T : class
    {
        if (unwritten.TryGetValue(file, out var waiting))
            return parse(waiting);

        var (isThere, lastGoodFile) = (File.Exists(file), file + LastGoodEnding);
        var problem = "";
        if (isThere && TryRead(file, parse, out _, out problem) is { } value)
            return value;
        if (!isThere && !File.Exists(lastGoodFile))
            return null;

        var keptAs = isThere ? " " + KeepAside(file, File.Move) : "";
        var lastGood = TryRead(lastGoodFile, parse, out var text, out var lastGoodProblem);
        var name = System.IO.Path.GetFileName(file);
        var found = isThere ? $"{name} could not be read ({problem}).{keptAs}" : $"{name} is missing.";
        if (lastGood != null)
        {
            log.Error($"{found} The game goes on from its last good copy.");
            Write(file, text);
        }
        else
        {
            // Kept aside, the copy cannot become the last good one of a new game when that is first saved.
            var copyKeptAs = File.Exists(lastGoodFile) ? $" Its last good copy cannot be read either ({lastGoodProblem}). {KeepAside(lastGoodFile, File.Move)}" : "";
            log.Error($"{found}{copyKeptAs} The game goes on without it.");
        }

        return lastGood;
    }

    /// <summary>Logs something senseless in a file that could otherwise be read, and keeps one copy of the file as it was found.</summary>
    public void ReportDamage(string file, string problem)
    {
        var needsCopy = reported.Add(file) && File.Exists(file) && !File.Exists($"{file}.damaged-{MostCopies}");
        log.Warning($"{System.IO.Path.GetFileName(file)}: {problem}" + (needsCopy ? " " + KeepAside(file, File.Copy) : ""));
    }

    /// <summary>Replaces a file. A failure is logged and tried again; reads see the new text meanwhile.</summary>
    /// <returns>What went wrong, or null once the file is on the disk.</returns>
    public string? Write(string file, string text)
    {
        try
        {
            Directory.CreateDirectory(path);
            var fresh = file + ".new";
            File.WriteAllText(fresh, text);
            if (File.Exists(file))
                File.Replace(fresh, file, file + LastGoodEnding);
            else
                File.Move(fresh, file);

            unwritten.Remove(file);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!unwritten.ContainsKey(file))
                log.Error($"{System.IO.Path.GetFileName(file)} could not be saved, and will be tried again: {error.Message}");
            unwritten[file] = text;
            return error.Message;
        }
    }

    internal void EndFrame(float seconds)
    {
        sinceRetry += seconds;
        if (unwritten.Count > 0 && sinceRetry >= RetrySeconds)
            RetryWrites();
    }

    internal void RetryWrites()
    {
        sinceRetry = 0;
        foreach (var (file, text) in unwritten.ToArray())
            Write(file, text);
    }

    static T? TryRead<T>(string file, Func<string, T> parse, out string text, out string problem) where T : class
    {
        (text, problem) = ("", "");
        try
        {
            if (new FileInfo(file).Length > MostBytes)
                throw new FormatException($"it is larger than any saved game, {MostBytes >> 20} MB");
            text = File.ReadAllText(file);
            return parse(text);
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            problem = error.Message;
            return null;
        }
    }

    static string KeepAside(string file, Action<string, string> moveOrCopy)
    {
        var number = 1;
        while (File.Exists($"{file}.damaged-{number}"))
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

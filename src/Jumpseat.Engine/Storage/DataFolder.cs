using System.Text.Json;

namespace Jumpseat.Engine;

/// <summary>The folder of saved files. A write is atomic, and a file that cannot be read never stops the game.</summary>
public sealed class DataFolder(string path, GameLog log)
{
    const string LastGoodEnding = ".last-good";
    const float RetrySeconds = 2;

    // Damage that is found again at every start must not fill the disk with copies.
    const int MostCopies = 20;

    readonly Dictionary<string, string> unwritten = [];
    readonly HashSet<string> reported = [];
    float sinceRetry;

    public string Path => path;

    public string PathOf(string name) => System.IO.Path.Combine(path, name);

    /// <summary>
    /// Reads a file, or gives null where there is none. One that the parser rejects, by throwing a
    /// <see cref="JsonException"/> or <see cref="FormatException"/>, is kept aside and its last good copy is read.
    /// </summary>
    public T? Read<T>(string file, Func<string, T> parse) where T : class
    {
        if (unwritten.TryGetValue(file, out var waiting))
            return parse(waiting);
        if (!File.Exists(file))
            return null;
        if (TryRead(file, parse, out _, out var problem) is { } value)
            return value;

        var keptAs = KeepAside(file, File.Move);
        var lastGood = TryRead(file + LastGoodEnding, parse, out var text, out _);
        log.Error($"{System.IO.Path.GetFileName(file)} could not be read ({problem}). {keptAs} "
            + (lastGood == null ? "The game goes on without it." : "The game goes on from its last good copy."));

        if (lastGood != null)
            Write(file, text);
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

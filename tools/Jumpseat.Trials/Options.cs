namespace Jumpseat.Trials;

/// <summary>A command's words, which are taken out as they are asked for.</summary>
sealed class Options(IEnumerable<string> arguments)
{
    readonly List<string> words = [.. arguments];

    public bool Flag(string name) => words.Remove(name);

    public int Number(string name, int absent, int least = 0)
    {
        var place = words.IndexOf(name);
        if (place < 0)
            return absent;
        if (!int.TryParse(words.ElementAtOrDefault(place + 1), out var number) || number < least)
            throw new UsageException();

        words.RemoveRange(place, 2);
        return number;
    }

    /// <summary>Refuses whatever has not been asked for.</summary>
    public void End()
    {
        if (words.Count > 0)
            throw new UsageException();
    }
}

sealed class UsageException : Exception;

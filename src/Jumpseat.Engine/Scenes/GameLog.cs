/*
 * Passes each message to the host's sink as a LogEntry with its level; if the sink is null,
 * messages are dropped.
 */
namespace Jumpseat.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => Level == LogLevel.Info ? Message : $"{Level}: {Message}";
}

/// <summary>The game's log. The host decides where the lines go.</summary>
public sealed class GameLog(Action<LogEntry>? sink)
{
    public void Info(string message) => sink?.Invoke(new(LogLevel.Info, message));

    public void Warning(string message) => sink?.Invoke(new(LogLevel.Warning, message));

    public void Error(string message) => sink?.Invoke(new(LogLevel.Error, message));

    /// <summary>
    /// Component.Run hands caught exceptions here, so a failing step is logged and the other
    /// components still run.
    /// </summary>
    internal void Failure(object culprit, Exception error) => Error($"{culprit} failed: {error}");
}

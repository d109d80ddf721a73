namespace Brask.Engine.Diagnostics;

/// <summary>How serious a log entry is.</summary>
public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One entry of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public bool IsFault => Level >= LogLevel.Error;

    public override string ToString() => $"{Level}: {Message}";
}

/// <summary>The game's log. Entries go to the host, and may be written from any thread.</summary>
public static class Log
{
    internal static Action<LogEntry>? Sink { get; set; }

    public static void Info(string message) => Sink?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Sink?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Sink?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Sink?.Invoke(new(LogLevel.Exception, exception.ToString()));
}

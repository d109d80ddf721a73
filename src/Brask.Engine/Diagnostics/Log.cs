using System.Runtime.CompilerServices;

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

    /// <summary>What the faults told so far in this launch said of themselves, with the place that told each.</summary>
    static HashSet<(string, string, int)> Told => field ??= [];

    /// <summary>A <see cref="TellingFault"/> is one error line, the first time that this place meets it.</summary>
    public static void Exception(
        Exception exception, [CallerFilePath] string place = "", [CallerLineNumber] int line = 0)
    {
        if (exception is TellingFault fault)
            Error(fault, place, line);
        else
            Sink?.Invoke(new(LogLevel.Exception, exception.ToString()));
    }

    /// <summary>
    /// Names the fault in one error line, once in a launch for each place in the code that tells of it: a place that meets it
    /// again and again says so once, and the first place to meet a broken file hides it from no other.
    /// </summary>
    public static void Error(TellingFault fault, [CallerFilePath] string place = "", [CallerLineNumber] int line = 0)
    {
        lock (Told)
        {
            if (!Told.Add((fault.Origin, place, line)))
                return;
        }

        Error(fault.Message);
    }
}

/// <summary>
/// A fault whose message says all there is to say, so that the log needs no stack for it. Faults met while something else was
/// being done carry that in front of what the first one said, which is their origin.
/// </summary>
public abstract class TellingFault : Exception
{
    protected TellingFault(string message)
        : base(message) => Origin = message;

    protected TellingFault(string context, TellingFault cause)
        : base($"{context}: {cause.Message}", cause) => Origin = cause.Origin;

    /// <summary>What the first fault said.</summary>
    public string Origin { get; }
}

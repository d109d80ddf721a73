/*
 * Declares what the game reports to analytics and attribution, with an implementation that needs
 * no network. In LocalReports both kinds of report end in Append, which builds one JSON object in
 * memory and passes it as text to the appendLine delegate on the caller's thread. No report
 * depends on an earlier one.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Brask.Engine.Diagnostics;
using Brask.Engine.Time;

namespace Brask.Engine.Services;

/// <summary>Whether the analytics service has all that it depends on.</summary>
public enum DependencyStatus { Available, Unavailable }

/// <summary>Takes named events with named text parameters, without making anyone wait.</summary>
public interface IAnalyticsService
{
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    Task<DependencyStatus> CheckDependencies();

    void LogEvent(string name, params IReadOnlyList<(string Name, string Value)> parameters);
}

/// <summary>The attribution service's connector for what ads earn.</summary>
public interface IAttributionService
{
    void Start();

    void LogAdRevenue(
        string network, int mediation, double revenue, string currency, IReadOnlyList<(string Name, string Value)> parameters);
}

/// <summary>Analytics and attribution that stay on the machine: each report becomes one line of JSON.</summary>
public sealed class LocalReports(Action<string> appendLine) : IAnalyticsService, IAttributionService
{
    /// <summary>
    /// Only stored here: no method of this class reads it.
    /// </summary>
    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    /// <summary>
    /// The task is already complete, so awaiting it goes straight on.
    /// </summary>
    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params IReadOnlyList<(string Name, string Value)> parameters) =>
        Append(name, parameters);

    public void Start() => Log.Info("Ad revenue is reported locally.");

    /// <summary>
    /// The four details sit beside the event's name, not among its parameters; a revenue that is
    /// NaN or infinite makes WriteNumber throw, and no line is appended.
    /// </summary>
    public void LogAdRevenue(
        string network, int mediation, double revenue, string currency, IReadOnlyList<(string Name, string Value)> parameters) =>
        Append("ad_revenue", parameters, json =>
        {
            json.WriteString("network", network);
            json.WriteNumber("mediation", mediation);
            json.WriteNumber("revenue", revenue);
            json.WriteString("currency", currency);
        });

    /// <summary>
    /// With no details, an event "start" with level "3" gives the time, then
    /// "event":"start","parameters":{"level":"3"}.
    /// </summary>
    void Append(string name, IReadOnlyList<(string Name, string Value)> parameters, Action<Utf8JsonWriter>? writeDetails = null)
    {
        var line = new ArrayBufferWriter<byte>();
        // The default options don't indent, and line breaks inside values are escaped, so the
        // report stays on one line. Disposing flushes the writer, which must happen before
        // WrittenSpan is read.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("event", name);
            writeDetails?.Invoke(json);
            // A nested object keeps a parameter named "time" or "event" from clashing with the
            // report's own members.
            json.WriteStartObject("parameters");
            foreach (var (parameter, value) in parameters)
                json.WriteString(parameter, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        // The text has no line ending, so the delegate has to add it.
        appendLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }
}

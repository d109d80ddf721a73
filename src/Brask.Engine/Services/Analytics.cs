using System.Text.Json.Nodes;

namespace Brask.Engine;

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
    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params IReadOnlyList<(string Name, string Value)> parameters) =>
        Append(name, [], parameters);

    public void Start() => Log.Info("Ad revenue is reported locally.");

    public void LogAdRevenue(
        string network, int mediation, double revenue, string currency, IReadOnlyList<(string Name, string Value)> parameters) =>
        Append(
            "ad_revenue",
            new() { ["network"] = network, ["mediation"] = mediation, ["revenue"] = revenue, ["currency"] = currency },
            parameters);

    void Append(string name, JsonObject report, IReadOnlyList<(string Name, string Value)> parameters)
    {
        report.Insert(0, "time", Clock.UtcNow.ToString("O"));
        report.Insert(1, "event", name);
        report["parameters"] = new JsonObject(parameters.Select(p => KeyValuePair.Create(p.Name, (JsonNode?)p.Value)));
        appendLine(report.ToJsonString());
    }
}

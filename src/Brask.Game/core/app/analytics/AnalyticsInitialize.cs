namespace Brask.Runtime;

/// <summary>Checks the analytics service and turns its crash reports on. Nothing waits for it.</summary>
[ExecutionOrder(-999)]
public sealed class AnalyticsInitialize : Component
{
    static bool available;

    public static bool Available() => available;

    protected override void OnStart() => Check(App.Platform.Analytics).Forget();

    static async Task Check(IAnalyticsService service)
    {
        var status = await service.CheckDependencies();
        if (status == DependencyStatus.Available)
            available = service.ReportUncaughtExceptionsAsFatal = true;
        else
            Log.Error($"Could not resolve all analytics dependencies: {status}");
    }
}

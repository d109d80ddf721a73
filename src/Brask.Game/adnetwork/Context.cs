namespace Havrel.NetworkAds.Runtime;

/// <summary>The one place that the ad components' log lines pass through.</summary>
public abstract class Context
{
    public static void Call(Action? action) => action?.Invoke();
}

namespace Havrel.Core.Runtime;

/// <summary>A component of which one lives at a time. Overrides of the wake and destroy hooks call the base.</summary>
public class MonoSingleton<T> : Component where T : class
{
    static MonoSingleton() => LaunchState.Track(typeof(MonoSingleton<T>));

    /// <summary>The one that woke last; null before any has, and once any has been destroyed.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnWake() => Instance = (this as T)!;

    protected override void OnDestroy() => Instance = null!;
}

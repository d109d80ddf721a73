namespace Havrel.Core.Runtime;

/// <summary>A plain object that is made on first use and kept for the launch.</summary>
public abstract class Singleton<T> where T : class, new()
{
    static T? m_instance;

    static Singleton() => LaunchState.Track(typeof(Singleton<T>));

    public static T Instance => m_instance ??= new();
}

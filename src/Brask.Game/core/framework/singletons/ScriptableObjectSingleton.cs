using System.Reflection;

namespace Havrel.Core.Runtime;

/// <summary>
/// A data asset of which there is one, loaded on first use from where its <see cref="SingletonAllocation"/> says.
/// </summary>
public abstract class ScriptableObjectSingleton<T> : DataAsset where T : DataAsset
{
    static T? m_instance;

    static ScriptableObjectSingleton() => LaunchState.Track(typeof(ScriptableObjectSingleton<T>));

    /// <summary>Null while the asset is missing; every access then looks for it again.</summary>
    public static T Instance => (m_instance ??= Allocation.Load<T>())!;

    static SingletonAllocation Allocation => typeof(T).GetCustomAttribute<SingletonAllocation>()
        ?? throw new InvalidOperationException($"{typeof(T).Name} does not say where it is loaded from.");
}

/// <summary>Says where the one asset of a class is found.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class SingletonAllocation(string allocation) : Attribute
{
    public readonly string allocation = allocation;

    public abstract T? Load<T>() where T : class;
}

/// <summary>The asset stands at a path under "Resources/".</summary>
public sealed class ResourceSingletonAllocation(string path) : SingletonAllocation(path)
{
    public override T? Load<T>() where T : class => Assets.Resource<T>(allocation);
}

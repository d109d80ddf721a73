using System.Reflection;
using System.Runtime.CompilerServices;
using Brask.Engine.Storage;

namespace Brask.Engine.Hosting;

/// <summary>
/// Makes a launch fresh inside a process that has already run one, by putting every writable static field back to
/// the value it started with. A collection is therefore declared as <c>static List&lt;T&gt; items => field ??= [];</c>
/// and a <c>static readonly</c> field holds only what never changes.
/// </summary>
public static class LaunchState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptAcrossLaunches]
    static readonly Dictionary<FieldInfo, object?> startValues = [];
    [KeptAcrossLaunches]
    static readonly HashSet<Assembly> scanned = [];

    /// <summary>
    /// Scanning cannot find the closed forms of a generic type, so each calls this from its static constructor.
    /// </summary>
    public static void Track(Type type)
    {
        foreach (var field in WritableStatics(type))
            startValues.TryAdd(field, field.GetValue(null));
    }

    public static void Reset(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies.Where(scanned.Add))
            foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
                Track(type);

        foreach (var (field, value) in startValues)
            field.SetValue(null, value);
    }

    public static IEnumerable<FieldInfo> WritableStatics(Type type) =>
        IsGenerated(type) ? [] : type.GetFields(Statics).Where(field => !field.IsInitOnly && !field.IsLiteral);

    static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute), false) || (type.DeclaringType is { } outer && IsGenerated(outer));
}

/*
 * Finds the static methods that the game's assemblies mark with attributes, and either lists them
 * as addressed builders or runs them as launch hooks. Both paths start from Marked, which scans
 * Assets.Code, so Assets.Launch has to have set that first. Each assembly's scan is kept in a
 * shared dictionary.
 */
using System.Reflection;
using Brask.Engine.Diagnostics;
using Brask.Engine.Storage;

namespace Brask.Engine.Loading;

/// <summary>What the game's code declares through attributes.</summary>
static class Catalog
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptAcrossLaunches]
    static readonly Dictionary<Assembly, MethodInfo[]> marked = [];

    public static IEnumerable<Addressed> Builders()
    {
        foreach (var method in Marked())
        {
            // A method with one address is invoked only when its builder is called, but one that
            // lists many runs during this enumeration.
            if (method.GetCustomAttribute<AddressAttribute>() is { } mark)
                yield return new(mark.Address, () => Invoke(method)!);
            else if (method.IsDefined(typeof(AddressesAttribute)))
                foreach (var member in (IEnumerable<Addressed>)Invoke(method)!)
                    yield return member;
        }
    }

    public static void RunLaunchHooks()
    {
        var hooks = Marked().Where(method => method.IsDefined(typeof(OnLaunchAttribute)));
        // OrderBy is stable, so hooks of equal order run as the scan found them.
        foreach (var hook in hooks.OrderBy(method => method.GetCustomAttribute<OnLaunchAttribute>()!.Order))
        {
            try
            {
                Invoke(hook);
            }
            // What the launch cannot read ends it, for a game without it would show no more than a dark window.
            catch (Exception fault) when (fault is not AssetException)
            {
                Log.Exception(fault);
            }
        }
    }

    /// <summary>
    /// Without DoNotWrapExceptions a fault would arrive inside a TargetInvocationException, and
    /// handlers that look for AssetException would miss it.
    /// </summary>
    static object? Invoke(MethodInfo method) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);

    static IEnumerable<MethodInfo> Marked() => Assets.Code.SelectMany(assembly =>
        marked.TryGetValue(assembly, out var known) ? known : marked[assembly] = [.. assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Statics))
            .Where(method => method.IsDefined(typeof(AddressAttribute)) || method.IsDefined(typeof(AddressesAttribute))
                || method.IsDefined(typeof(OnLaunchAttribute)))]);
}

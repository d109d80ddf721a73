namespace Brask.Tools;

/// <summary>Finds the members of a family of classes, so that adding one is adding a file.</summary>
public static class Family
{
    public static IEnumerable<T> Of<T>() => typeof(Family).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}

namespace Brask.Tools;

/// <summary>One verb of the command line.</summary>
public interface ITool
{
    /// <summary>The verb and its options, such as "play --zone N --seed S". Only the options named here are accepted.</summary>
    string Usage { get; }

    void Run(CommandLine line, Report report);
}

/// <summary>Finds the members of a family of classes, so that adding one is adding a file.</summary>
public static class Family
{
    public static IEnumerable<T> Of<T>() => typeof(Family).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}

namespace Brask.Runtime;

/// <summary>Takes flags apart.</summary>
public static class EnumUtility
{
    /// <summary>The declared members that the value contains, in ascending order; a member of 0 is always among them.</summary>
    public static IEnumerable<T> Splits<T>(this T value) where T : struct, Enum =>
        Enum.GetValues<T>().Where(member => value.HasFlag(member));
}

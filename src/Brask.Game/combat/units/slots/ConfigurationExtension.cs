/*
 * Lets lists, arrays and dictionaries be addressed by slot, through the slot's enum number. Get
 * and Set tolerate a slot without an entry, whereas Add and Remove index directly and need a list
 * long enough.
 */
namespace Brask.Runtime;

/// <summary>Collections with an entry for each slot.</summary>
public static class ConfigurationExtension
{
    public static void Add<T>(this IList<T?> callbacks, Index slot, T callback) where T : Delegate =>
        callbacks[(int)slot] = (T)Delegate.Combine(callbacks[(int)slot], callback);

    /// <summary>
    /// The entry returns to null once its last callback is removed.
    /// </summary>
    public static void Remove<T>(this IList<T?> callbacks, Index slot, T callback) where T : Delegate =>
        callbacks[(int)slot] = (T?)Delegate.Remove(callbacks[(int)slot], callback);

    public static T Get<T>(this IReadOnlyDictionary<int, T> map, Index slot, T fallback) =>
        map.GetValueOrDefault((int)slot, fallback);

    /// <summary>
    /// The unsigned cast turns a negative slot into a huge number, so one comparison guards both
    /// ends.
    /// </summary>
    public static T Get<T>(this IReadOnlyList<T> list, Index slot, T fallback) =>
        (uint)slot < list.Count ? list[(int)slot] : fallback;

    public static void Set<T>(this T[] array, Index slot, T value)
    {
        if ((uint)slot < array.Length)
            array[(int)slot] = value;
    }
}

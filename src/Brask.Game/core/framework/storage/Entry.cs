/*
 * Fills stored holders from runtime fields with Serialize and reads them back with Deserialize. A
 * single value goes straight through Held or ValueOf; arrays and lists go through a Map overload
 * that applies Held, ValueOf or Copied to each element. Map writes into the collection it is given
 * where it can, and turns a null source into an empty collection, so null does not survive a round
 * trip there.
 */
namespace Vossel.Serialization;

/// <summary>Stores an interface-typed field: an engine object by reference, or a plain object with its concrete type.</summary>
[Holder]
public sealed class Entry<T>
{
    public EngineObject? engineObject;
    public object? systemObject;

    public T? Value
    {
        get => systemObject is T plain ? plain : engineObject is T referenced ? referenced : default;
        // Both fields are written each time, so a reused holder can't return its former plain
        // object, which the getter tries first.
        set => (engineObject, systemObject) = (value as EngineObject, value is EngineObject ? null : value);
    }
}

/// <summary>
/// Moves values between their runtime fields and their stored holders. An owner calls <c>Serialize</c> from its
/// before-store hook and <c>Deserialize</c> from its after-restore hook; holders are reused in place.
/// </summary>
public static partial class Entry
{
    public static void Serialize<T>(ref Entry<T>? holder, T? value) => holder = Held(holder, value);

    public static void Deserialize<T>(Entry<T>? holder, ref T value) => value = ValueOf(holder);

    public static void Serialize<T>(ref Entry<T>[]? holders, T[]? values) => holders = Map(values, holders, Held);

    public static void Deserialize<T>(Entry<T>[]? holders, ref T[] values) =>
        values = Map(holders, values, static (_, held) => ValueOf(held));

    public static void Serialize<T>(ref T[]? stored, T[]? values) => stored = Map(values, stored, Copied);

    public static void Deserialize<T>(T[]? stored, ref T[] values) => values = Map(stored, values, Copied);

    public static void Serialize<T>(ref List<Entry<T>>? holders, List<T>? values) => holders = Map(values, holders, Held);

    public static void Deserialize<T>(List<Entry<T>>? holders, ref List<T> values) =>
        values = Map(holders, values, static (_, held) => ValueOf(held));

    public static void Serialize<T>(ref List<T>? stored, List<T>? values) => stored = Map(values, stored, Copied);

    public static void Deserialize<T>(List<T>? stored, ref List<T> values) => values = Map(stored, values, Copied);

    static Entry<T> Held<T>(Entry<T>? holder, T? value)
    {
        (holder ??= new()).Value = value;
        return holder;
    }

    static T ValueOf<T>(Entry<T>? holder) => holder is null ? default! : holder.Value!;

    static T Copied<T>(T? old, T value) => value;

    static TTo[] Map<TFrom, TTo>(TFrom[]? source, TTo[]? target, Func<TTo?, TFrom, TTo> convert)
    {
        // Makes an array for a null target, keeps the same one when the length matches, and
        // otherwise copies what fits into a new one.
        Array.Resize(ref target, source?.Length ?? 0);
        for (int i = 0; i < target.Length; i++)
            target[i] = convert(target[i], source![i]);
        return target;
    }

    static List<TTo> Map<TFrom, TTo>(List<TFrom>? source, List<TTo>? target, Func<TTo?, TFrom, TTo> convert)
    {
        // SetCount need not clear the slots it adds, so only those below the old count pass as old
        // elements. Growing from 2 to 3 reuses holders 0 and 1; index 2 gets default, and Held
        // makes a new one.
        int kept = (target ??= []).Count;
        System.Runtime.InteropServices.CollectionsMarshal.SetCount(target, source?.Count ?? 0);
        for (int i = 0; i < target.Count; i++)
            target[i] = convert(i < kept ? target[i] : default, source![i]);
        return target;
    }
}

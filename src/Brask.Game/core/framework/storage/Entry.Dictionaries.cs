/*
 * Writes a dictionary into a list of pairs and reads it back. The overloads differ in whether the
 * key, the value, both or neither sit in an Entry, and each only picks the conversions that it
 * passes to Store or Restore. A Serialize and its matching Deserialize must read keys through the
 * same conversion, so change them together. An existing list or dictionary is refilled in place,
 * and a null one is created.
 */
namespace Vossel.Serialization;

/// <summary>One entry of a stored dictionary.</summary>
public sealed class SerializedKeyValue<TKey, TValue>
{
    public TKey Key = default!;
    public TValue Value = default!;
}

// Dictionaries are stored as lists of pairs. Restoring one is false when a pair had to be left out for an empty or repeated key.
public static partial class Entry
{
    public static void Serialize<K, V>(ref List<SerializedKeyValue<Entry<K>, Entry<V>>>? pairs, Dictionary<K, V>? map)
        where K : notnull => Store(ref pairs, map, ValueOf, Held, Held);

    public static bool Deserialize<K, V>(List<SerializedKeyValue<Entry<K>, Entry<V>>>? pairs, ref Dictionary<K, V>? map)
        where K : notnull => Restore(pairs, ref map, ValueOf, ValueOf);

    public static void Serialize<K, V>(ref List<SerializedKeyValue<K, Entry<V>>>? pairs, Dictionary<K, V>? map)
        where K : notnull => Store(ref pairs, map, Itself, Copied, Held);

    public static bool Deserialize<K, V>(List<SerializedKeyValue<K, Entry<V>>>? pairs, ref Dictionary<K, V>? map)
        where K : notnull => Restore(pairs, ref map, Itself, ValueOf);

    public static void Serialize<K, V>(ref List<SerializedKeyValue<Entry<K>, V>>? pairs, Dictionary<K, V>? map)
        where K : notnull => Store(ref pairs, map, ValueOf, Held, Copied);

    public static bool Deserialize<K, V>(List<SerializedKeyValue<Entry<K>, V>>? pairs, ref Dictionary<K, V>? map)
        where K : notnull => Restore(pairs, ref map, ValueOf, Itself);

    public static void Serialize<K, V>(ref List<SerializedKeyValue<K, V>>? pairs, Dictionary<K, V>? map)
        where K : notnull => Store(ref pairs, map, Itself, Copied, Copied);

    public static bool Deserialize<K, V>(List<SerializedKeyValue<K, V>>? pairs, ref Dictionary<K, V>? map)
        where K : notnull => Restore(pairs, ref map, Itself, Itself);

    /// <summary>
    /// Stands in for ValueOf where a key or value is stored without an Entry.
    /// </summary>
    static T Itself<T>(T value) => value;

    static void Store<K, V, SK, SV>(
        ref List<SerializedKeyValue<SK, SV>>? pairs, Dictionary<K, V>? map, Func<SK, K> keyOf,
        Func<SK?, K, SK> storeKey, Func<SV?, V, SV> storeValue)
        where K : notnull
    {
        // The old pairs are indexed before the list is cleared, so that those whose key is still
        // in the map can be used again.
        var known = (pairs ??= []).ToDictionary(pair => keyOf(pair.Key));
        pairs.Clear();
        foreach (var (key, value) in map ?? [])
        {
            // A key new to the list gets a fresh pair, whose default key and value are then what
            // storeKey and storeValue receive as the earlier ones.
            var pair = known.GetValueOrDefault(key) ?? new();
            (pair.Key, pair.Value) = (storeKey(pair.Key, key), storeValue(pair.Value, value));
            pairs.Add(pair);
        }
    }

    static bool Restore<K, V, SK, SV>(
        List<SerializedKeyValue<SK, SV>>? pairs, ref Dictionary<K, V>? map, Func<SK, K> keyOf, Func<SV, V> valueOf)
        where K : notnull
    {
        (map ??= []).Clear();
        bool complete = true;
        foreach (var pair in pairs ?? [])
            complete &= keyOf(pair.Key) is { } key && map.TryAdd(key, valueOf(pair.Value));
        return complete;
    }
}

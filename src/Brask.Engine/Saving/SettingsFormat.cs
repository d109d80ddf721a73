/*
 * Turns the settings dictionary into JSON bytes and back, holding no state between calls. Values
 * are long, double, bool or string: Read produces only these, and Write casts whatever is not one
 * of the first three to string, so an int or a null key value breaks the save.
 */
using System.Text.Json;

namespace Brask.Engine.Saving;

/// <summary>The settings as one flat JSON object.</summary>
public static class SettingsFormat
{
    /// <summary>Null when the bytes are no JSON object. Members that are no plain value are left out.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            // The stream overload skips a leading UTF-8 byte order mark, which the overload for
            // raw bytes rejects.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            Dictionary<string, object> values = [];
            // A root that is an array or a plain value throws InvalidOperationException here,
            // which becomes null below; where a name is repeated, the last usable value wins.
            foreach (var member in document.RootElement.EnumerateObject())
                if (ValueOf(member.Value) is { } value)
                    values[member.Name] = value;
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        // The writer buffers, so its block must end before ToArray, or the tail of the JSON would
        // be missing.
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            // Ordinal order makes equal settings give equal bytes, whatever the dictionary's order
            // or the culture.
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                switch (value)
                {
                    case long whole: json.WriteNumber(key, whole); break;
                    case double number: json.WriteNumber(key, number); break;
                    case bool flag: json.WriteBoolean(key, flag); break;
                    default: json.WriteString(key, (string)value); break;
                }
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Whole numbers are tried first: 3 becomes a long, 2.5 a double, and 1e400, which is not
    /// finite, is dropped.
    /// </summary>
    static object? ValueOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => json.GetString(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        JsonValueKind.Number when json.TryGetInt64(out long whole) => whole,
        JsonValueKind.Number when json.TryGetDouble(out double number) && double.IsFinite(number) => number,
        _ => null,
    };
}

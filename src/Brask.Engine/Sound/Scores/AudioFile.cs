using System.Text.Json;
using System.Text.Json.Serialization;
using Brask.Engine.Storage;

namespace Brask.Engine.Sound;

/// <summary>Reads the audio folder's JSON strictly, and reports every fault with its file and place.</summary>
static class AudioFile
{
    // The options are fixed by the first read; what they learn of the audio's types holds for every launch.
    [KeptAcrossLaunches]
    static readonly JsonSerializerOptions strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static IEnumerable<string> In(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal) : [];

    public static T Read<T>(string path)
    {
        try
        {
            var json = File.ReadAllBytes(path);
            RejectNulls(json, path);
            return JsonSerializer.Deserialize<T>(json, strict)!;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{path}, line {fault.LineNumber + 1} {fault.Path}: {fault.Message}", fault);
        }
    }

    /// <summary>Runs <paramref name="check"/> and pins any <see cref="FormatException"/> from it to the file and place.</summary>
    public static void Check(string path, string place, Action check)
    {
        try
        {
            check();
        }
        catch (FormatException fault)
        {
            throw new InvalidDataException($"{path}, \"{place}\": {fault.Message}", fault);
        }
    }

    // The serialiser lets a null through inside lists and dictionaries.
    static void RejectNulls(ReadOnlySpan<byte> json, string path)
    {
        var reader = new Utf8JsonReader(json);
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.Null)
                continue;
            int line = json[..(int)reader.TokenStartIndex].Count((byte)'\n') + 1;
            throw new InvalidDataException($"{path}, line {line}: null is not allowed");
        }
    }
}

using System.Globalization;
using System.Text.Json;
using Brask.Engine.Diagnostics;
using Brask.Engine.Loading;
using Brask.Engine.Storage;

namespace Brask.Engine.Languages;

/// <summary>A language of the game: a folder under text/, which holds a folder of JSON files for each table.</summary>
[Shared]
public sealed class Locale
{
    readonly Dictionary<string, Dictionary<string, string>> tables = [];

    internal Locale(string code) => (Code, Culture) = (code, CultureInfo.GetCultureInfo(code));

    public string Code { get; }

    public CultureInfo Culture { get; }

    public IEnumerable<string> TableNames => Files($"{Code}/").Select(file => file.Split('/')[1]).Distinct();

    /// <summary>All the entries of a table; none when there is no such table.</summary>
    public IReadOnlyDictionary<string, string> Table(string name) =>
        tables.TryGetValue(name, out var known) ? known : tables[name] = Read(name);

    public override string ToString() => Culture.NativeName;

    static IEnumerable<string> Files(string folder) =>
        AssetFolder.Text.Addresses.Where(file => file.StartsWith(folder, StringComparison.Ordinal));

    Dictionary<string, string> Read(string table)
    {
        Dictionary<string, string> entries = [];
        foreach (string file in Files($"{Code}/{table}/"))
            foreach (var entry in EntriesOf(file))
                if (entry.Value.ValueKind != JsonValueKind.String || !entries.TryAdd(entry.Name, entry.Value.GetString()!))
                    Log.Error($"{AssetFolder.Text.NameOf(file)}, at '{entry.Name}': the entry is no text, or its key is taken.");
        return entries;
    }

    /// <summary>A file that is no JSON is one error line, and the table goes on without it.</summary>
    static IEnumerable<JsonProperty> EntriesOf(string file)
    {
        try
        {
            return AssetFolder.Text.Json(file).EnumerateObject();
        }
        catch (AssetException fault)
        {
            Log.Error(fault.Message);
            return [];
        }
    }
}

using System.Text.Json;
using Brask.Engine.Objects;

namespace Brask.Engine.Loading;

/// <summary>
/// Finds data assets. "Levels/Waves/7" is the file Levels/Waves/7.json, or the entry "7" under <c>"$entries"</c> in the
/// sheet Levels/Waves.json, whose <c>"$type"</c> serves all its entries.
/// </summary>
static class DataFiles
{
    const string EntriesMember = "$entries";

    /// <summary>A file that is no JSON counts as one address, whose loading says what is wrong with it.</summary>
    public static IEnumerable<string> Addresses => AssetFolder.Data.Addresses.SelectMany(file =>
        IsBroken(file) ? [file]
        : Entries(file) is { } entries ? entries.EnumerateObject().Select(entry => $"{file}/{entry.Name}")
        : [file]);

    /// <summary>A file that names no type is plain text to the engine.</summary>
    public static bool IsTyped(string address) =>
        (AssetFolder.Data.Has(address) && IsBroken(address)) || (Find(address) is var (_, _, typed) && Names(typed));

    public static bool Has(string address) => Find(address) is not null;

    /// <summary>
    /// <paramref name="created"/> hears of the asset before it is filled, so that assets can refer to each other.
    /// </summary>
    public static DataAsset Read(string address, Action<DataAsset> created)
    {
        var (file, json, typed) = Find(address) ?? throw new AssetException($"There is no asset at '{address}'.");
        var reader = new DataReader(AssetFolder.Data.NameOf(file));
        string name = address[(address.LastIndexOf('/') + 1)..];
        if (json.ValueKind != JsonValueKind.Object)
            throw reader.Fault(name, "an object is expected");

        var asset = (DataAsset)StoredFields.Create(reader.TypeOf(typed, typeof(DataAsset), name));
        asset.Name = name;
        created(asset);
        reader.Fill(asset, json, name);
        return asset;
    }

    static (string File, JsonElement Json, JsonElement Typed)? Find(string address)
    {
        var data = AssetFolder.Data;
        if (data.Has(address))
            return (address, data.Json(address), data.Json(address));

        int slash = address.LastIndexOf('/');
        string sheet = address[..Math.Max(slash, 0)];
        return data.Has(sheet) && Entries(sheet) is { } entries && entries.TryGetProperty(address[(slash + 1)..], out var entry)
            ? (sheet, entry, Names(entry) ? entry : data.Json(sheet))
            : null;
    }

    static bool IsBroken(string file)
    {
        try
        {
            AssetFolder.Data.Json(file);
            return false;
        }
        catch (AssetException)
        {
            return true;
        }
    }

    static bool Names(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(DataReader.TypeMember, out _);

    static JsonElement? Entries(string file) =>
        AssetFolder.Data.Json(file) is { ValueKind: JsonValueKind.Object } json
        && json.TryGetProperty(EntriesMember, out var entries)
            ? entries
            : null;
}

using System.Collections.Concurrent;
using System.Text.Json;
using Brask.Engine.Storage;

namespace Brask.Engine.Loading;

/// <summary>The files of one kind under the asset root, by address. Addresses are case-sensitive on every system.</summary>
sealed class AssetFolder
{
    // What a folder of the game holds is read once in a process: the files do not change while it runs.
    [KeptAcrossLaunches]
    static readonly ConcurrentDictionary<(string Root, string Name, string Extension), AssetFolder> folders = [];
    static readonly JsonDocumentOptions lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    readonly SortedDictionary<string, string> paths = new(StringComparer.Ordinal);
    readonly Dictionary<string, JsonElement> documents = [];
    readonly Dictionary<string, AssetException> broken = [];
    readonly string kind;
    readonly string extension;

    AssetFolder(string folder, string kind, string extension)
    {
        (this.kind, this.extension) = (kind, extension);
        if (!Directory.Exists(folder))
            return;
        foreach (string path in Directory.EnumerateFiles(folder, $"*{extension}", SearchOption.AllDirectories))
            paths[Path.GetRelativePath(folder, path)[..^extension.Length].Replace('\\', '/')] = path;
    }

    public static AssetFolder Art => Of("art", ".svg");

    public static AssetFolder Motions => Of("art", ".json");

    public static AssetFolder Data => Of("data", ".json");

    public static AssetFolder Text => Of("text", ".json");

    public IEnumerable<string> Addresses => paths.Keys;

    public bool Has(string address) => paths.ContainsKey(address);

    public string PathOf(string address) =>
        paths.GetValueOrDefault(address) ?? throw new AssetException($"There is no asset at '{address}'.");

    /// <summary>The file as it stands in the game's sources, for messages.</summary>
    public string NameOf(string address) => $"assets/{kind}/{address}{extension}";

    /// <exception cref="AssetException">The file is no JSON; it says so the same way each time it is asked for.</exception>
    public JsonElement Json(string address)
    {
        if (documents.TryGetValue(address, out var known))
            return known;
        if (broken.TryGetValue(address, out var fault))
            throw fault;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(PathOf(address)), lenient);
            return documents[address] = document.RootElement.Clone();
        }
        catch (JsonException error)
        {
            // The parser's own message counts lines from 0 and says where once more.
            string problem = error.Message.Split(" LineNumber:")[0].Split(" Path:")[0];
            throw broken[address] = new(
                $"{NameOf(address)}, line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}: {problem}");
        }
    }

    static AssetFolder Of(string name, string extension) =>
        folders.GetOrAdd(
            (Assets.Root, name, extension),
            static key => new(Path.Combine(key.Root, key.Name), key.Name, key.Extension));
}

using System.Reflection;
using Brask.Engine.Diagnostics;
using Brask.Engine.Objects;

namespace Brask.Engine.Loading;

/// <summary>Sprites, figures, motions, templates and data assets by address. Each is loaded once and then shared.</summary>
public static class Assets
{
    const string ResourceFolder = "Resources/";

    /// <summary>The addresses of everything that code builds: scenes, templates and assets.</summary>
    public static IEnumerable<string> BuiltAddresses => Builders.Keys;

    public static IEnumerable<string> DataAddresses => DataFiles.Addresses.Where(DataFiles.IsTyped);

    public static IEnumerable<string> ArtAddresses => AssetFolder.Art.Addresses;

    public static IEnumerable<string> MotionAddresses => AssetFolder.Motions.Addresses;

    /// <summary>The classes that a data file may name.</summary>
    internal static ILookup<string, Type> GameTypes => field ??= Code.Append(typeof(Assets).Assembly)
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => !type.IsAbstract && !type.ContainsGenericParameters && !type.IsAssignableTo(typeof(Component)))
        .Where(type => type.Assembly != typeof(Assets).Assembly || type.IsAssignableTo(typeof(DataAsset)))
        .ToLookup(type => type.Name);

    static string[] prefixes = [];

    /// <summary>The game's code: its stored classes, its addressed builders and its launch hooks.</summary>
    internal static Assembly[] Code { get; private set; } = [];

    /// <summary>The folder with art/, audio/, data/ and text/.</summary>
    internal static string Root { get; private set; } = "";

    /// <summary>Takes what the game declares for this launch.</summary>
    internal static void Launch(Assembly[] code, string root, string[] addressPrefixes) =>
        (Code, Root, prefixes) = (code, root, addressPrefixes);

    static Dictionary<string, Func<object>> Builders =>
        field ??= Catalog.Builders().ToDictionary(entry => Shorten(entry.Address), entry => entry.Build);

    static Dictionary<string, object> Loaded => field ??= [];

    static Dictionary<Type, Func<string, object>> Kinds => field ??= [];

    /// <summary>Asking for a component class gives that component of the template's root.</summary>
    /// <exception cref="AssetException">The asset is missing, broken or of another kind.</exception>
    public static T Load<T>(string address) where T : class => (T)Load(address, typeof(T));

    public static LoadHandle<T> LoadAsync<T>(string address) where T : class
    {
        try
        {
            return new(Load<T>(address));
        }
        catch (AssetException failure)
        {
            return new(failure);
        }
    }

    /// <summary>The asset under "Resources/", or null when there is none.</summary>
    public static T? Resource<T>(string path) where T : class =>
        Builders.ContainsKey(ResourceFolder + path) || DataFiles.Has(ResourceFolder + path)
            ? Load<T>(ResourceFolder + path)
            : null;

    /// <summary>The text of a data file under "Resources/", or null when there is none.</summary>
    public static string? ResourceText(string path) =>
        AssetFolder.Data.Has(ResourceFolder + path) ? File.ReadAllText(AssetFolder.Data.PathOf(ResourceFolder + path)) : null;

    /// <summary>Lets a kind of asset that has files of its own answer for its addresses, for the rest of this launch.</summary>
    internal static void Read<T>(Func<string, T> read) where T : class => Kinds[typeof(T)] = read;

    /// <summary>Puts an asset at an address for the rest of this launch, in place of what stands there.</summary>
    public static void Provide(string address, EngineObject asset) => Loaded[Shorten(address)] = asset;

    /// <summary>Builds what code declares at an address afresh, without bringing it to life.</summary>
    public static object Build(string address) => Builders.TryGetValue(Shorten(address), out var build)
        ? BuiltBy(Shorten(address), build)
        : throw new AssetException($"There is no asset at '{address}'.");

    /// <summary>
    /// One small job for each asset: load it, or build and copy it once and throw that away. Doing them ahead of time takes
    /// the cost of reading, reflection and compiling out of the frame that first needs the asset.
    /// </summary>
    /// A broken asset is one error line, and the rest go on.
    public static IEnumerable<Action> WarmUps() =>
    [
        .. DataAddresses.Select<string, Action>(address => () => Reported(() => Load<DataAsset>(address))),
        .. BuiltAddresses.Select<string, Action>(address => () => Reported(() => WarmUp(address))),
    ];

    internal static Scene BuildScene(string address) =>
        Build(address) as Scene ?? throw new AssetException($"'{address}' is no scene.");

    internal static object Load(string address, Type type)
    {
        address = Shorten(address ?? throw new AssetException($"A {type.Name} was asked for without an address."));
        if (Kinds.TryGetValue(type, out var read))
            return read(address);

        object asset = Loaded.GetValueOrDefault(address) ?? LoadFirst(address);
        if (type.IsInstanceOfType(asset))
            return asset;
        if (TemplateOf(asset) is { } template)
            return type == typeof(SceneObject)
                ? template
                : template.GetAll<Component>().Find(type.IsInstanceOfType) ?? throw Mismatch();
        throw Mismatch();

        AssetException Mismatch() => new($"The asset at '{address}' is no {type.Name}.");
    }

    static void WarmUp(string address)
    {
        if (!address.StartsWith("Scenes/", StringComparison.Ordinal) && TemplateOf(Build(address)) is { } template)
            Copier.Copy(template);
    }

    static void Reported(Action warmUp)
    {
        try
        {
            warmUp();
        }
        catch (AssetException fault)
        {
            Log.Error(fault);
        }
    }

    /// <summary>A missing asset that code asks for while it builds names the template or scene that was being built.</summary>
    static object BuiltBy(string address, Func<object> build)
    {
        try
        {
            return build();
        }
        catch (AssetException fault)
        {
            throw new AssetException(address, fault);
        }
    }

    static SceneObject? TemplateOf(object asset) => asset as SceneObject ?? (asset as Component)?.SceneObject;

    static object LoadFirst(string address)
    {
        if (Builders.TryGetValue(address, out var build))
        {
            object built = Loaded[address] = BuiltBy(address, build);
            if (built is DataAsset { Name: "" } unnamed)
                unnamed.Name = address[(address.LastIndexOf('/') + 1)..];
            return built;
        }

        try
        {
            return DataFiles.Read(address, asset => Loaded[address] = asset);
        }
        catch (AssetException)
        {
            Loaded.Remove(address);
            throw;
        }
    }

    static string Shorten(string address)
    {
        foreach (string prefix in prefixes)
            if (address.StartsWith(prefix, StringComparison.Ordinal))
                address = address[prefix.Length..];
        return address;
    }
}

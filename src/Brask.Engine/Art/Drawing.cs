using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Brask.Engine;

/// <summary>One SVG file: a sprite, a sheet of sprites, or a figure. It is read once for the whole process.</summary>
public sealed class Drawing
{
    static readonly ConcurrentDictionary<string, Drawing> drawings = [];

    readonly Dictionary<string, Sprite> sheet = [];
    readonly Lazy<Figure> figure;

    Drawing(string address, string path)
    {
        (Name, Path, figure) = (address[(address.LastIndexOf('/') + 1)..], path, new(() => new(this)));
        try
        {
            Root = XElement.Load(path, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new AssetException($"{path}, line {fault.LineNumber}: {fault.Message}");
        }

        var box = Numbers(Root, "viewBox", 4) ?? throw Fault(Root, "the viewBox is missing");
        Whole = SpriteOf(Name, Root, new(box[2], box[3]));
        foreach (var cell in Root.Elements().Where(IsCell))
            sheet[Id(cell)!] = SpriteOf(Id(cell)!, cell, new(Number(cell, "width"), Number(cell, "height")));
    }

    public Sprite Whole { get; }

    /// <summary>The sprites that the file offers: its cells when it is a sheet, else the whole of it.</summary>
    public IEnumerable<Sprite> Sprites => sheet.Count > 0 ? sheet.Values : [Whole];

    public Figure Figure => figure.Value;

    /// <summary>Every picture that the game may show of it: its sprites and the pieces of its figure.</summary>
    public IEnumerable<Sprite> Pictures => Root.Descendants().Any(Figure.IsPart) ? Sprites.Concat(Figure.Pieces) : Sprites;

    internal string Name { get; }

    internal string Path { get; }

    internal XElement Root { get; }

    public static Drawing At(string address) =>
        drawings.GetOrAdd(AssetFolder.Art.PathOf(address), static (path, address) => new(address, path), address);

    /// <summary>
    /// The first SVG of a process takes hundreds of times as long as the rest; a host can get it over with early.
    /// </summary>
    public static void WarmUp() => new Sprite("", "", Vector2.One, default, default, () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="1" height="1">
          <defs>
            <linearGradient id="a"><stop stop-color="#000"/></linearGradient>
            <clipPath id="b"><circle r="1"/></clipPath>
          </defs>
          <g clip-path="url(#b)" transform="scale(1)"><path d="M0 0Q1 0 1 1Z" fill="url(#a)" stroke="#fff" stroke-width="1"/></g>
        </svg>
        """).Prepare();

    /// <summary>Reads all the art, for a background thread to do so that no first use holds up a frame.</summary>
    public static void PrepareAll()
    {
        foreach (var picture in Assets.ArtAddresses.SelectMany(address => At(address).Pictures))
        {
            picture.Prepare();

            // Lets the frame have its turn when it needs a picture now.
            Thread.Sleep(1);
        }
    }

    /// <summary>"UI/close" is a whole file; "Fonts/icons[icons_3]" is a cell of a sheet.</summary>
    internal static Sprite Sprite(string address)
    {
        if (address.IndexOf('[') is not (> 0 and int open) || !address.EndsWith(']'))
            return At(address).Whole;
        return At(address[..open]).sheet.GetValueOrDefault(address[(open + 1)..^1])
            ?? throw new AssetException($"There is no asset at '{address}'.");
    }

    internal static string? Id(XElement element) => (string?)element.Attribute("id");

    internal Vector2? Pivot(XElement element) => Numbers(element, "data-pivot", 2) is { } pair ? new(pair[0], pair[1]) : null;

    /// <summary>A document of its own that shows some of this file's content, with all the file's definitions.</summary>
    internal string Document(Vector2 size, IEnumerable<XElement> content)
    {
        var inherited = Root.Attributes().Where(attribute => attribute.Name.LocalName is not ("viewBox" or "width" or "height"));
        var definitions = Root.Descendants().Where(IsDefinition).Where(element => !element.Ancestors().Any(IsDefinition));
        XAttribute[] extent = [new("width", size.X), new("height", size.Y)];
        return new XElement(Root.Name, inherited, extent, definitions, content)
            .ToString(SaveOptions.DisableFormatting);
    }

    internal static bool IsDefinition(XElement element) =>
        element.Name.LocalName is "defs" or "linearGradient" or "radialGradient" or "clipPath";

    /// <summary>A group that passes an element's style on to some content.</summary>
    internal static XElement Styled(XElement like, params IEnumerable<XElement> content) => new(
        like.Name.Namespace + "g",
        like.Attributes()
            .Where(attribute => attribute.Name.LocalName is not ("id" or "x" or "y" or "width" or "height" or "opacity")),
        content);

    static bool IsCell(XElement element) => element.Name.LocalName == "svg" && Id(element) is not null;

    Sprite SpriteOf(string name, XElement element, Vector2 size)
    {
        var slice = Numbers(element, "data-slice", 4) is { } edges ? new Insets(edges[0], edges[1], edges[2], edges[3]) : default;
        if (size.X <= 0 || size.Y <= 0 || slice.Horizontal >= size.X || slice.Vertical >= size.Y)
            throw Fault(element, "the picture has no size, or its slices leave no middle");

        var content = element.Elements().Where(child => !IsDefinition(child));
        return new(name, Path, size, Pivot(element) ?? size / 2, slice,
            () => Document(size, element == Root ? content : [Styled(element, content)]));
    }

    float Number(XElement element, string name) =>
        (Numbers(element, name, 1) ?? throw Fault(element, $"the {name} is missing"))[0];

    float[]? Numbers(XElement element, string name, int count)
    {
        if ((string?)element.Attribute(name) is not { } text)
            return null;

        float[] numbers = [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(element, $"{name} needs {count} numbers");
    }

    AssetException Fault(IXmlLineInfo place, string problem) => new($"{Path}, line {place.LineNumber}: {problem}.");
}

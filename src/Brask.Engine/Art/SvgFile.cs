/*
 * Loads an SVG drawing and describes parts of it as sprites, each able to produce a small SVG
 * document of its own. The constructor reads the XML and takes the size from the viewBox. SpriteOf
 * checks an element's size, slices and pivot at once, but leaves the document to a delegate that
 * calls Document. Attribute values go through Numbers, and malformed ones end in an AssetException
 * with path and line.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Brask.Engine.Loading;
using Brask.Engine.Mathematics;

namespace Brask.Engine.Art;

/// <summary>The XML of a drawing. It is large, so only the sprites that have not been prepared yet hold on to it.</summary>
sealed class SvgFile
{
    public SvgFile(string path)
    {
        Path = path;
        try
        {
            Root = XElement.Load(path, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new AssetException($"{path}, line {fault.LineNumber}: {fault.Message}");
        }

        var box = Numbers(Root, "viewBox", 4) ?? throw Fault(Root, "the viewBox is missing");
        Size = new(box[2], box[3]);
    }

    public string Path { get; }

    public XElement Root { get; }

    public Vector2 Size { get; }

    public static string? Id(XElement element) => (string?)element.Attribute("id");

    public Vector2? Pivot(XElement element) => Numbers(element, "data-pivot", 2) is { } pair ? new(pair[0], pair[1]) : null;

    /// <summary>A document of its own that shows some of this file's content, with all the file's definitions.</summary>
    public string Document(Vector2 size, IEnumerable<XElement> content)
    {
        // Width and height are added anew below, and a second attribute of the same name would
        // make the constructor throw.
        var inherited = Root.Attributes().Where(attribute => attribute.Name.LocalName is not ("viewBox" or "width" or "height"));
        // Only the outermost definitions are picked: a gradient inside a defs comes along with it
        // and would otherwise appear twice.
        var definitions = Root.Descendants().Where(IsDefinition).Where(element => !element.Ancestors().Any(IsDefinition));
        XAttribute[] extent = [new("width", size.X), new("height", size.Y)];
        return new XElement(Root.Name, inherited, extent, definitions, content)
            .ToString(SaveOptions.DisableFormatting);
    }

    public static bool IsDefinition(XElement element) =>
        element.Name.LocalName is "defs" or "linearGradient" or "radialGradient" or "clipPath";

    /// <summary>A group that passes an element's style on to some content.</summary>
    public static XElement Styled(XElement like, params IEnumerable<XElement> content) => new(
        like.Name.Namespace + "g",
        like.Attributes()
            .Where(attribute => attribute.Name.LocalName is not ("id" or "x" or "y" or "width" or "height" or "opacity")),
        content);

    public static bool IsCell(XElement element) => element.Name.LocalName == "svg" && Id(element) is not null;

    public Sprite SpriteOf(string name, XElement element, Vector2 size)
    {
        var slice = Numbers(element, "data-slice", 4) is { } edges ? new Insets(edges[0], edges[1], edges[2], edges[3]) : default;
        if (size.X <= 0 || size.Y <= 0 || slice.Horizontal >= size.X || slice.Vertical >= size.Y)
            throw Fault(element, "the picture has no size, or its slices leave no middle");

        var content = element.Elements().Where(child => !IsDefinition(child));
        // Without a data-pivot the centre serves. The root's own attributes reach the result
        // through Document, so only other elements need a group to carry their style.
        return new(name, Path, size, Pivot(element) ?? size / 2, slice,
            () => Document(size, element == Root ? content : [Styled(element, content)]));
    }

    public float Number(XElement element, string name) =>
        (Numbers(element, name, 1) ?? throw Fault(element, $"the {name} is missing"))[0];

    /// <summary>
    /// Null means the attribute is absent, which callers may accept; one that is present but
    /// malformed throws.
    /// </summary>
    float[]? Numbers(XElement element, string name, int count)
    {
        if ((string?)element.Attribute(name) is not { } text)
            return null;

        // A word that does not parse becomes NaN, so 12px fails the finite check below just as a
        // wrong count does.
        float[] numbers = [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(element, $"{name} needs {count} numbers");
    }

    AssetException Fault(IXmlLineInfo place, string problem) => new($"{Path}, line {place.LineNumber}: {problem}.");
}

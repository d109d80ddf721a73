/*
 * Turns the XML of a drawing into a tree in which parts and sprites stand in file order. Cut
 * recurses into each part and gathers the shapes between parts into pieces. The tree is built at
 * once, but a piece's document is only put together when its delegate runs, so the pieces hold on
 * to their XML elements until then.
 */
using System.Xml.Linq;
using Brask.Engine.Loading;

namespace Brask.Engine.Art;

/// <summary>A drawing cut into parts: each named group with a pivot becomes an object that motions can move.</summary>
public sealed class Figure : Asset
{
    readonly Part root;

    internal Figure(SvgFile file, Sprite whole)
    {
        Name = whole.Name;
        root = Cut(file, file.Root, Name, whole.Pivot);
    }

    internal Figure(Sprite whole) => (Name, root) = (whole.Name, new(whole.Name, whole.Pivot, Hidden: false, [whole]));

    /// <summary>The tree of its parts, with the drawing's pieces as leaves.</summary>
    internal Part Root => root;

    /// <summary>The pictures of all its parts.</summary>
    public IEnumerable<Sprite> Pieces => PiecesOf(root);

    static IEnumerable<Sprite> PiecesOf(Part part) =>
        part.Content.SelectMany(content => content is Part child ? PiecesOf(child) : [(Sprite)content]);

    internal static bool IsPart(XElement element) =>
        SvgFile.Id(element) is not null && element.Attribute("data-pivot") is not null;

    /// <summary>
    /// Opens a plain group only if a part lies somewhere inside it, which brings that part up to
    /// this level; parts themselves come out whole, for Cut to enter.
    /// </summary>
    static IEnumerable<XElement> Flatten(XElement group) => group.Elements()
        .Where(element => !SvgFile.IsDefinition(element))
        .SelectMany(element => !IsPart(element) && element.Descendants().Any(IsPart) ? Flatten(element) : [element]);

    Part Cut(SvgFile file, XElement group, string name, Vector2 pivot)
    {
        // Only the exact text "0" counts as hidden.
        var part = new Part(name, pivot, (string?)group.Attribute("opacity") == "0", []);
        List<XElement>? shapes = null;
        foreach (var element in Flatten(group))
        {
            if (IsPart(element))
            {
                part.Content.Add(Cut(file, element, SvgFile.Id(element)!, file.Pivot(element)!.Value));
                // Ends the run of shapes, so that later ones start a new piece and keep their
                // place in the drawing order: shape, shape, part, shape gives piece, part, piece.
                shapes = null;
                continue;
            }

            // The piece receives the list while it is empty and reads it later, after the loop has
            // filled it.
            if (shapes is null)
                part.Content.Add(Piece(file, part, shapes = []));
            shapes.Add(element);
        }

        return part;
    }

    Sprite Piece(SvgFile file, Part part, List<XElement> shapes)
    {
        var size = file.Size;
        // Wraps a shape in the styles of its enclosing groups, innermost first and short of the
        // root, since cutting took it out of them.
        XElement InStyle(XElement shape) =>
            shape.Ancestors().TakeWhile(group => group != file.Root)
                .Aggregate(shape, (inner, group) => SvgFile.Styled(group, inner));

        return new($"{Name}/{part.Name}", file.Path, size, part.Pivot, default,
            () => file.Document(size, shapes.Select(InStyle)))
        {
            Trimmed = true,
        };
    }

    internal sealed record Part(string Name, Vector2 Pivot, bool Hidden, List<object> Content);
}

using System.Xml.Linq;

namespace Brask.Engine;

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

    /// <summary>The pictures of all its parts.</summary>
    public IEnumerable<Sprite> Pieces => PiecesOf(root);

    /// <summary>Builds the figure's objects in their rest pose, with its origin at the returned object.</summary>
    /// <param name="material">Shared by all the parts, so that they flash together.</param>
    public SceneObject Build(string layer = SortedRenderer.DefaultLayer, int order = 0, Material? material = null)
    {
        SpriteRenderer Renderer(Sprite piece) =>
            new() { Sprite = piece, SortingLayer = layer, SortingOrder = order, Material = material };

        SceneObject Node(Part part, Vector2 parentPivot)
        {
            var offset = (part.Pivot - parentPivot) / Sprite.UnitsPerWorldUnit;
            var node = new SceneObject(part.Name) { Opacity = part.Hidden ? 0 : 1 }.At(offset.X, -offset.Y);
            foreach (object content in part.Content)
            {
                // Shapes that follow a child part in the drawing need an object after it, to be drawn over it.
                if (content is Part child)
                    node.Holding(Node(child, part.Pivot));
                else if (node.Transform.Children.IsEmpty)
                    node.Add(Renderer((Sprite)content));
                else
                    node.Holding(new SceneObject($"{part.Name} (front)", Renderer((Sprite)content)));
            }

            return node;
        }

        return Node(root, root.Pivot);
    }

    static IEnumerable<Sprite> PiecesOf(Part part) =>
        part.Content.SelectMany(content => content is Part child ? PiecesOf(child) : [(Sprite)content]);

    internal static bool IsPart(XElement element) =>
        SvgFile.Id(element) is not null && element.Attribute("data-pivot") is not null;

    static IEnumerable<XElement> Flatten(XElement group) => group.Elements()
        .Where(element => !SvgFile.IsDefinition(element))
        .SelectMany(element => !IsPart(element) && element.Descendants().Any(IsPart) ? Flatten(element) : [element]);

    Part Cut(SvgFile file, XElement group, string name, Vector2 pivot)
    {
        var part = new Part(name, pivot, (string?)group.Attribute("opacity") == "0", []);
        List<XElement>? shapes = null;
        foreach (var element in Flatten(group))
        {
            if (IsPart(element))
            {
                part.Content.Add(Cut(file, element, SvgFile.Id(element)!, file.Pivot(element)!.Value));
                shapes = null;
                continue;
            }

            if (shapes is null)
                part.Content.Add(Piece(file, part, shapes = []));
            shapes.Add(element);
        }

        return part;
    }

    Sprite Piece(SvgFile file, Part part, List<XElement> shapes)
    {
        var size = file.Size;
        XElement InStyle(XElement shape) =>
            shape.Ancestors().TakeWhile(group => group != file.Root)
                .Aggregate(shape, (inner, group) => SvgFile.Styled(group, inner));

        return new($"{Name}/{part.Name}", file.Path, size, part.Pivot, default,
            () => file.Document(size, shapes.Select(InStyle)))
        {
            Trimmed = true,
        };
    }

    sealed record Part(string Name, Vector2 Pivot, bool Hidden, List<object> Content);
}

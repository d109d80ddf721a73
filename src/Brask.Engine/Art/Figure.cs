using System.Xml.Linq;

namespace Brask.Engine;

/// <summary>A drawing cut into parts: each named group with a pivot becomes an object that motions can move.</summary>
public sealed class Figure : Asset
{
    readonly Drawing drawing;
    readonly Part root;

    internal Figure(Drawing drawing)
    {
        (this.drawing, Name) = (drawing, drawing.Name);
        root = Cut(drawing.Root, Name, drawing.Whole.Pivot);
    }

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
        Drawing.Id(element) is not null && element.Attribute("data-pivot") is not null;

    static IEnumerable<XElement> Flatten(XElement group) => group.Elements()
        .Where(element => !Drawing.IsDefinition(element))
        .SelectMany(element => !IsPart(element) && element.Descendants().Any(IsPart) ? Flatten(element) : [element]);

    Part Cut(XElement group, string name, Vector2 pivot)
    {
        var part = new Part(name, pivot, (string?)group.Attribute("opacity") == "0", []);
        List<XElement>? shapes = null;
        foreach (var element in Flatten(group))
        {
            if (IsPart(element))
            {
                part.Content.Add(Cut(element, Drawing.Id(element)!, drawing.Pivot(element)!.Value));
                shapes = null;
                continue;
            }

            if (shapes is null)
                part.Content.Add(Piece(part, shapes = []));
            shapes.Add(element);
        }

        return part;
    }

    Sprite Piece(Part part, List<XElement> shapes)
    {
        var size = drawing.Whole.Size;
        XElement InStyle(XElement shape) =>
            shape.Ancestors().TakeWhile(group => group != drawing.Root)
                .Aggregate(shape, (inner, group) => Drawing.Styled(group, inner));

        return new($"{Name}/{part.Name}", drawing.Path, size, part.Pivot, default,
            () => drawing.Document(size, shapes.Select(InStyle)))
        {
            Trimmed = true,
        };
    }

    sealed record Part(string Name, Vector2 Pivot, bool Hidden, List<object> Content);
}

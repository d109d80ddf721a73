using Brask.Engine.Art;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;

namespace Brask.Engine.Rendering;

/// <summary>Brings a figure to the screen: an object for each of its parts, drawn by sprite renderers.</summary>
public static class FigureBuilding
{
    extension(Figure figure)
    {
        /// <summary>Builds the figure's objects in their rest pose, with its origin at the returned object.</summary>
        /// <param name="material">Shared by all the parts, so that they flash together.</param>
        public SceneObject Build(string layer = SortedRenderer.DefaultLayer, int order = 0, Material? material = null)
        {
            SpriteRenderer Renderer(Sprite piece) =>
                new() { Sprite = piece, SortingLayer = layer, SortingOrder = order, Material = material };

            SceneObject Node(Figure.Part part, Vector2 parentPivot)
            {
                var offset = (part.Pivot - parentPivot) / Sprite.UnitsPerWorldUnit;
                var node = new SceneObject(part.Name) { Opacity = part.Hidden ? 0 : 1 }.At(offset.X, -offset.Y);
                foreach (object content in part.Content)
                {
                    // Shapes that follow a child part in the drawing need an object after it, to be drawn over it.
                    if (content is Figure.Part child)
                        node.Holding(Node(child, part.Pivot));
                    else if (node.Transform.Children.IsEmpty)
                        node.Add(Renderer((Sprite)content));
                    else
                        node.Holding(new SceneObject($"{part.Name} (front)", Renderer((Sprite)content)));
                }

                return node;
            }

            return Node(figure.Root, figure.Root.Pivot);
        }
    }
}

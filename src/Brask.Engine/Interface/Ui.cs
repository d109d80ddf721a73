using Brask.Engine.Art;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;

namespace Brask.Engine.Interface;

/// <summary>The words that interface objects are written in. Lengths are pixels of the canvas, with y up.</summary>
public static class Ui
{
    /// <summary>An interface object, at the centre of its parent and without size until it is placed.</summary>
    public static SceneObject Node(string name, params ReadOnlySpan<Component> components) =>
        new(name, [new UiRect(), .. components]);

    /// <summary>A canvas that covers the screen, to stand at the top of a scene.</summary>
    public static SceneObject Screen(string name, int sortingOrder) =>
        Node(name, new Canvas { SortingOrder = sortingOrder }).Sized(Rendering.Screen.Width, Rendering.Screen.Height)
            .Scaled(1 / Sprite.UnitsPerWorldUnit);

    /// <summary>Shows something made in world units (a figure, an effect) in the interface, an art unit to a pixel.</summary>
    public static SceneObject Embed(SceneObject built, float scale = 1) =>
        Node(built.Name).Holding(new SceneObject("World units").Scaled(scale * Sprite.UnitsPerWorldUnit).Holding(built));

    extension(SceneObject node)
    {
        public UiRect UiRect =>
            node.Transform as UiRect ?? throw new InvalidOperationException($"'{node.Name}' is no interface object.");

        public SceneObject Sized(float width, float height)
        {
            node.UiRect.SizeDelta = new(width, height);
            return node;
        }

        /// <summary>Puts a point of the object on the same point of its parent, then moves it by an offset.</summary>
        public SceneObject Pinned(Vector2 point, float x = 0, float y = 0)
        {
            node.UiRect.Pivot = point;
            return node.Anchored(point, x, y);
        }

        /// <summary>Puts the object's pivot, its centre unless changed, at an offset from a point of its parent.</summary>
        public SceneObject Anchored(Vector2 point, float x = 0, float y = 0)
        {
            var rect = node.UiRect;
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (point, point, new(x, y));
            return node;
        }

        public SceneObject Filling(float inset = 0) => node.Filling(inset, inset, inset, inset);

        public SceneObject Filling(float left, float top, float right, float bottom) =>
            node.Spanning(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

        /// <summary>A band across the parent, some way below its top.</summary>
        public SceneObject AlongTop(float height, float offset = 0, float sides = 0) =>
            node.Spanning(Align.TopLeft, Align.TopRight, new(sides, -offset - height), new(-sides, -offset));

        public SceneObject AlongBottom(float height, float offset = 0, float sides = 0) =>
            node.Spanning(Align.BottomLeft, Align.BottomRight, new(sides, offset), new(-sides, offset + height));

        /// <summary>Sets the lower left and upper right corners, each as an anchor and an offset from it.</summary>
        public SceneObject Spanning(
            Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
        {
            var rect = node.UiRect;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (anchorMin, anchorMax, offsetMax - offsetMin);
            rect.AnchoredPosition = offsetMin + rect.SizeDelta * rect.Pivot;
            return node;
        }
    }

    extension(Component component)
    {
        public UiRect UiRect => component.SceneObject.UiRect;
    }
}

using Brask.Engine.Art;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Storage;

namespace Brask.Engine.Rendering;

/// <summary>Draws a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : SortedRenderer
{
    public Sprite? Sprite;

    /// <summary>Repeats the sprite across the drawn width instead of stretching it; the material's offset scrolls it.</summary>
    public bool Tiled;

    [Stored]
    Vector2? size;

    /// <summary>The drawn size in world units; the sprite's own until set. A sliced sprite keeps its borders.</summary>
    public Vector2 Size { get => size ?? Sprite?.WorldSize ?? default; set => size = value; }

    /// <summary>The upright world rectangle around what is drawn.</summary>
    public Rect Bounds => Area.Transformed(Transform.Flat);

    Rect Area
    {
        get
        {
            var (drawn, pivot) = (Size, Sprite is null ? default : Sprite.Pivot / Sprite.Size);
            return new(-pivot.X * drawn.X, (pivot.Y - 1) * drawn.Y, drawn.X, drawn.Y);
        }
    }

    internal override bool IsIn(Rect view) => Sprite is not null && Bounds.Overlaps(view);

    internal override void Draw(Painter painter)
    {
        if (Sprite is null || !painter.Place(Transform.Flat))
            return;

        const float Unit = 1 / Sprite.UnitsPerWorldUnit;
        painter.UseInk(Color, Material);
        if (Tiled)
            painter.DrawTiled(Sprite, Area, new(Sprite.WorldSize.X, Size.Y), new(Material?.Offset.X ?? 0, 0));
        else if (Sprite.IsSliced)
            painter.DrawSliced(Sprite, Area, Unit);
        else
            painter.Draw(Sprite, Area);
    }
}

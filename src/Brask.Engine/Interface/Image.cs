using Brask.Engine.Art;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Rendering;
using SkiaSharp;

namespace Brask.Engine.Interface;

/// <summary>The side from which an image fills, or clockwise from the top.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Radial }

/// <summary>
/// A sprite that fills its rectangle, keeping its borders when it is sliced. Without a sprite it is a plain colour.
/// </summary>
public sealed class Image : Renderer
{
    public Sprite? Sprite;

    /// <summary>Keeps the sprite's shape, as large as fits.</summary>
    public bool KeepsShape;

    /// <summary>Repeats the sprite at its own size instead of stretching it.</summary>
    public bool Tiled;

    /// <summary>How far the tiles are shifted, in tiles.</summary>
    public Vector2 TileOffset;

    /// <summary>Scales the borders of a sliced sprite, and the tiles of a tiled one.</summary>
    public float PatternScale = 1;

    public FillFrom FillFrom;
    public ImageEffect? Effect;
    public bool BlocksPointer = true;

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    internal override void Draw(Painter painter)
    {
        var area = this.UiRect.Rect;
        if (FillAmount <= 0 || !painter.Place(Transform.Flat, leastMagnification: 1)
            || painter.Target.QuickReject(Painter.ToSkia(area)))
            return;

        if (KeepsShape && Sprite is not null)
            area = Rect.Around(area.Center, Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));

        int depth = painter.Target.SaveCount;
        if (FillAmount < 1)
            area = ClipToFill(painter.Target, area);

        var color = Color * (Effect?.Tint ?? Color.White);
        if (Sprite is null)
        {
            painter.Fill(area, color);
        }
        else
        {
            painter.UseInk(color, Material);
            Draw(Sprite, painter, area);
            if ((Get<Shine>() is { IsRunning: true } shine ? shine.Effect : Effect)?.Sweep is < 1 and float sweep)
            {
                Clips.BeginGlint(painter, area, sweep);
                Draw(Sprite, painter, area);
            }
        }

        painter.Target.RestoreToCount(depth);
    }

    void Draw(Sprite sprite, Painter painter, Rect area)
    {
        if (Tiled)
            painter.DrawTiled(sprite, area, sprite.Size * PatternScale, TileOffset);
        else if (sprite.IsSliced && !KeepsShape)
            painter.DrawSliced(sprite, area, PatternScale);
        else
            painter.Draw(sprite, area);
    }

    /// <summary>Returns the area to draw into: a sliced bar shortens, so that its far end keeps its cap.</summary>
    Rect ClipToFill(SKCanvas canvas, Rect area)
    {
        canvas.Save();
        if (FillFrom == FillFrom.Radial)
        {
            Clips.ClipToWedge(canvas, area, FillAmount);
            return area;
        }

        var (width, height) = (area.Width * FillAmount, area.Height * FillAmount);
        var shown = FillFrom switch
        {
            FillFrom.Left => area with { Width = width },
            FillFrom.Right => area with { X = area.XMax - width, Width = width },
            FillFrom.Bottom => area with { Height = height },
            _ => area with { Y = area.YMax - height, Height = height },
        };
        canvas.ClipRect(Painter.ToSkia(shown));
        return Sprite is { IsSliced: true }
            && shown.Width >= Sprite.Slice.Horizontal && shown.Height >= Math.Min(area.Height, Sprite.Slice.Vertical)
            ? shown
            : area;
    }
}

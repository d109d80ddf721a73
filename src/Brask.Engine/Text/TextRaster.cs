using Brask.Engine.Art;
using Brask.Engine.Mathematics;
using Brask.Engine.Rendering;
using Brask.Engine.Storage;
using SkiaSharp;

namespace Brask.Engine.Text;

/// <summary>A text block as pixels, made anew only when the text, its colour or the screen's scale changes.</summary>
sealed class TextRaster
{
    /// <summary>From the middle of a line down to its baseline, which centres capitals and digits.</summary>
    const float BaselineDrop = 0.36f;

    // The paints are set for each block before they draw it, so a launch finds nothing of the last one's in them.
    [KeptAcrossLaunches]
    static readonly SKPaint fill = new() { IsAntialias = true };
    [KeptAcrossLaunches]
    static readonly SKPaint outline =
        new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };

    Raster? raster;
    (float PixelScale, Color Color) madeFor;

    public void Discard()
    {
        raster?.Free();
        raster = null;
    }

    /// <param name="detail">How many times finer than the screen the pixels are, for a text that is shown enlarged.</param>
    /// <param name="packed">For texts that are shown again and again.</param>
    public void Draw(Painter painter, TextBlock block, Rect area, Vector2 align, Color color, int detail = 1, bool packed = false)
    {
        if (block.Lines.Count == 0)
            return;

        if (raster is null || madeFor != (painter.PixelScale * detail, color.WithAlpha(1)))
        {
            Discard();
            madeFor = (painter.PixelScale * detail, color.WithAlpha(1));
            raster = Rasterise(block, align.X, madeFor.Color, madeFor.PixelScale);
        }

        var corner = area.Min + (area.Size - block.Extent) * align;
        var destination = raster.Bounds;
        destination.Offset(corner.X, -corner.Y - block.Extent.Y);
        painter.UseInk(Color.White.WithAlpha(color.A));
        painter.Draw(raster, painter.SnappedToPixels(destination), packed);
    }

    static Raster Rasterise(TextBlock block, float align, Color color, float scale)
    {
        var effect = block.Style.Effect;
        float margin = block.TypeSize * (0.15f + (effect?.Outline ?? 0) + (effect?.Shadow ?? 0));
        var pixels = (block.Extent + new Vector2(2 * margin)) * scale;
        var info = new SKImageInfo(Raster.Side(pixels.X), Raster.Side(pixels.Y), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Scale(scale);
        canvas.Translate(margin, margin);
        if (effect is not null)
        {
            (outline.Color, outline.StrokeWidth) = (effect.Color.ToSkia(), 2 * effect.Outline * block.TypeSize);
            if (effect.Shadow > 0)
                DrawLetters(canvas, block, align, effect.Shadow * block.TypeSize, null);
            DrawLetters(canvas, block, align, 0, null);
        }

        DrawLetters(canvas, block, align, 0, color);
        return new(surface.Snapshot(), SKRect.Create(-margin, -margin, info.Width / scale, info.Height / scale));
    }

    /// <param name="color">Null draws the outline.</param>
    static void DrawLetters(SKCanvas canvas, TextBlock block, float align, float drop, Color? color)
    {
        float size = block.TypeSize;
        var font = block.Style.Font.Sized(size);
        Span<char> run = stackalloc char[128];
        for (int row = 0; row < block.Lines.Count; row++)
        {
            var line = block.Lines[row];
            float x = (block.Extent.X - line.Width * size) * align;
            float middle = (row + 0.5f) * block.Style.LineHeight * size + drop;
            for (int i = line.Start; i < line.End;)
            {
                var first = block.Letters[i];
                float left = x;
                int length = 0;
                do
                {
                    x += block.Letters[i].Advance * size;
                    run[length++] = block.Letters[i++].Character;
                }
                while (i < line.End && length < run.Length && first.Character != 0
                    && block.Letters[i] is { Character: not '\0' } next && next.Color == first.Color);

                if (first.Character != 0)
                {
                    fill.Color = (first.Color ?? color ?? Color.White).ToSkia();
                    using var blob = SKTextBlob.Create(run[..length], font);
                    canvas.DrawText(blob, left, middle + BaselineDrop * size, color is null ? outline : fill);
                }
                else if (color is not null && first.Icon is { } icon)
                {
                    icon.DrawInto(canvas, Rect.Around(new((left + x) / 2, middle), new(TextBlock.IconSize * size)));
                }
            }
        }
    }
}

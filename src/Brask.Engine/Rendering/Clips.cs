using Brask.Engine.Mathematics;
using SkiaSharp;

namespace Brask.Engine.Rendering;

/// <summary>The clips that images draw through: the wedge of a round fill, and the slanted strip of a glint.</summary>
static class Clips
{
    const float Slant = 0.4f;

    static Material washedOut => field ??= new() { Flash = 1 };

    /// <summary>
    /// Readies the painter so that a picture drawn again takes the glint. The caller restores the clip.
    /// </summary>
    internal static void BeginGlint(Painter painter, Rect area, float sweep)
    {
        float width = 0.22f * Math.Min(area.Width, area.Height);
        float reach = (area.Width + Slant * area.Height + width) / 2;
        var (canvas, placed) = (painter.Target, painter.Target.TotalMatrix);
        canvas.Save();
        canvas.Translate(area.Center.X + reach * (2 * sweep - 1), -area.Center.Y);
        canvas.Skew(-Slant, 0);
        canvas.ClipRect(Painter.ToSkia(Rect.Around(default, new(width, area.Height))), antialias: true);
        canvas.SetMatrix(placed);
        painter.UseInk(Color.White.WithAlpha(0.45f), washedOut);
    }

    internal static void ClipToWedge(SKCanvas canvas, Rect area, float share)
    {
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(area.Center.X, -area.Center.Y);
        wedge.ArcTo(Painter.ToSkia(Rect.Around(area.Center, area.Size * 2)), -90, 360 * share, forceMoveTo: false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}

using Brask.Engine.Art;
using Brask.Engine.Mathematics;
using SkiaSharp;

namespace Brask.Engine.Rendering;

/// <summary>
/// A graphics device compiles a program for each way of drawing when it first meets it, which can take several frames. This
/// shows it every way that the engine has, one in each of the first frames, in a corner that the frame then covers.
/// </summary>
static class WarmUpStrokes
{
    static readonly Rect corner = new(0, 0, 16, 16);

    static readonly IReadOnlyList<Color> colors = [Color.White, new(1, 1, 1, 0.5f), new(1, 0, 0), new(1, 0, 0, 0.5f)];

    static Sprite swatch => field ??= new("Swatch", "", corner.Size, default, new(4), () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16"><circle cx="8" cy="8" r="6"/></svg>
        """);

    public static IEnumerable<Action<Painter>> Strokes()
    {
        Action<Painter>[] shapes =
        [
            DrawPixelForPixel,
            painter => painter.Draw(swatch, corner with { Width = 15.3f }),
            painter => painter.DrawSliced(swatch, corner with { Width = 30 }, 1),
            painter => painter.DrawTiled(swatch, corner, corner.Size, new(0.3f, 0)),
            painter =>
            {
                painter.Target.RotateDegrees(-10);
                painter.DrawTiled(swatch, corner, corner.Size, new(0.3f, 0));
            },
        ];
        foreach (var shape in shapes)
            foreach (var color in colors)
                foreach (bool additive in (bool[])[false, true])
                    yield return Inked(color, new() { Additive = additive }, shape);

        // Twice each, since a picture reaches the atlas a frame after it was first asked for.
        foreach (bool additive in (bool[])[false, false, true, true])
            yield return Inked(Color.White, new() { Additive = additive, Flash = 0.5f }, painter =>
            {
                painter.Batches = true;
                shapes[1](painter);
            });

        yield return painter => painter.Fill(corner, Color.Black);
        yield return painter => painter.Fill(corner, Color.Black.WithAlpha(0.5f));
        foreach (var shape in shapes[1..3])
        {
            yield return painter =>
            {
                Clips.BeginGlint(painter, corner, 0.5f);
                shape(painter);
                painter.Target.Restore();
            };
        }

        // A wedge is clipped one way while it is a mere sliver, and another way after that.
        foreach (float share in (float[])[0.0001f, 0.3f, 0.7f])
            foreach (var color in colors)
                yield return Inked(color, null, painter =>
                {
                    Clips.ClipToWedge(painter.Target, corner, share);
                    shapes[1](painter);
                });
    }

    static void DrawPixelForPixel(Painter painter)
    {
        var raster = swatch.Rasters.For(1, 1, mayWait: true);
        painter.Target.Scale(1 / painter.Target.TotalMatrix.ScaleX, 1 / painter.Target.TotalMatrix.ScaleY);
        painter.Draw(raster, SKRect.Create(0, -raster.Pixels.Height, raster.Pixels.Width, raster.Pixels.Height));
    }

    static Action<Painter> Inked(Color color, Material? material, Action<Painter> shape) => painter =>
    {
        painter.UseInk(color, material);
        shape(painter);
    };
}

using SkiaSharp;

namespace Brask.Engine;

/// <summary>Draws frames of the game onto a canvas. Rectangles given to it are in the placed object's own space, y up.</summary>
/// <param name="live">
/// For a window: a frame never waits for sharp pixels, and pixels that are no longer shown are freed.
/// </param>
public sealed class Painter(bool live = false) : IDisposable
{
    const int FramesUnusedPixelsAreKept = 300;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static readonly Matrix3x2 flip = Matrix3x2.CreateScale(1, -1);

    readonly Ink ink = new();
    readonly Atlas atlas = new();
    readonly SKPaint flat = new();
    readonly Queue<Action<Painter>> rehearsal = new(Rehearsal.Strokes());
    Matrix3x2 screenToPixels;
    Matrix3x2 worldToPixels;
    float magnification;
    long framesDrawn;

    internal SKCanvas Target { get; private set; } = null!;

    /// <summary>Pixels for each unit of the screen.</summary>
    internal float PixelScale { get; private set; }

    /// <summary>The placed object is shown well above its own size.</summary>
    internal bool IsEnlarging => magnification > 1.4f;

    internal float Opacity { get; set; }

    internal bool Greyed { get; set; }

    /// <summary>Draws the present frame into a 9:16 area of the canvas.</summary>
    public void DrawFrame(SKCanvas target, SKRect area)
    {
        (Target, PixelScale) = (target, area.Height / Screen.Height);
        screenToPixels = new(area.Width / Screen.Width, 0, 0, -PixelScale, area.Left, area.Bottom);
        atlas.Update(target.Context);
        if (live && Clock.Frame % FramesUnusedPixelsAreKept == 0)
            SpriteRasters.DropUnusedSince(Clock.Frame - FramesUnusedPixelsAreKept);
        if (target.Context is not null && live && framesDrawn++ > 0 && rehearsal.TryDequeue(out var stroke))
            Rehearse(stroke);

        using var layers = ScreenLayer.BackToFront();
        foreach (var layer in layers.Items)
            layer.Draw(this);
    }

    public void Dispose()
    {
        atlas.Dispose();
        ink.Dispose();
        flat.Dispose();
    }

    internal static SKRect ToSkia(Rect area) => new(area.X, -area.YMax, area.XMax, -area.Y);

    internal void BeginLayer(Rect viewport, Color background, in Matrix3x2 worldToScreen)
    {
        (Opacity, Greyed) = (1, false);
        Target.Save();
        worldToPixels = screenToPixels;
        Place(Matrix3x2.Identity);
        Target.ClipRect(ToSkia(viewport));
        if (background.A > 0)
            Target.DrawColor(background.ToSkia(), SKBlendMode.SrcOver);
        worldToPixels = worldToScreen * screenToPixels;
    }

    internal void EndLayer() => Target.Restore();

    /// <summary>Moves to an object's space. False when that is too small to see.</summary>
    /// <param name="leastMagnification">Keeps what pops in from nothing from being rasterised at every size on the way.</param>
    internal bool Place(in Matrix3x2 toWorld, float leastMagnification = 0)
    {
        var m = flip * toWorld * worldToPixels;
        Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        float longest = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        magnification = Math.Max(longest / PixelScale, leastMagnification);
        return MathF.Abs(m.GetDeterminant()) > 1e-6f;
    }

    /// <summary>Nudges a rectangle of the placed object onto whole pixels, which keeps small text sharp.</summary>
    internal SKRect SnappedToPixels(SKRect area)
    {
        var m = Target.TotalMatrix;
        if (m.SkewX != 0 || MathF.Abs(m.ScaleY - PixelScale) > 0.001f || m.ScaleX < PixelScale / 2)
            return area;

        var corner = m.MapPoint(area.Left, area.Top);
        area.Offset((MathF.Round(corner.X) - corner.X) / m.ScaleX, (MathF.Round(corner.Y) - corner.Y) / m.ScaleY);
        return area;
    }

    internal void UseInk(Color color, Material? material = null) => ink.Mix(color, Opacity, Greyed, material);

    internal void Fill(Rect area, Color color)
    {
        flat.Color = color.WithAlpha(color.A * Opacity).ToSkia();
        Target.DrawRect(ToSkia(area), flat);
    }

    internal void Draw(Sprite sprite, Rect area)
    {
        var stretch = area.Size / sprite.Size;
        var raster = RasterOf(sprite, stretch);
        var covered = raster.Bounds;
        var destination = SKRect.Create(
            area.X + covered.Left * stretch.X, covered.Top * stretch.Y - area.YMax,
            covered.Width * stretch.X, covered.Height * stretch.Y);
        Draw(raster, destination, packed: stretch.X / stretch.Y is > 0.5f and < 2);
    }

    /// <param name="packed">
    /// Draws from the atlas, where a picture's edge blends into nothing: not for tiles or stretched strips.
    /// </param>
    internal void Draw(Raster raster, SKRect destination, bool packed = false)
    {
        if (packed && atlas.Find(raster) is { } place)
            Target.DrawImage(atlas.Image, place, destination, smooth, ink.Paint);
        else
            Target.DrawImage(raster.Image, destination, smooth, ink.Paint);
    }

    /// <param name="unit">The size of an art unit of the borders; they shrink alike when the area is too small for them.</param>
    internal void DrawSliced(Sprite sprite, Rect area, float unit)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var slice = sprite.Slice;
        unit = Math.Min(unit, Math.Min(area.Width / slice.Horizontal, area.Height / slice.Vertical));
        var raster = RasterOf(sprite, new(unit));
        var density = new Vector2(raster.Pixels.Width, raster.Pixels.Height) / sprite.Size;
        int left = (int)MathF.Round(slice.Left * density.X), top = (int)MathF.Round(slice.Top * density.Y);
        var middle = new SKRectI(left, top,
            Math.Max(raster.Pixels.Width - (int)MathF.Round(slice.Right * density.X), left + 1),
            Math.Max(raster.Pixels.Height - (int)MathF.Round(slice.Bottom * density.Y), top + 1));
        if (!raster.Pixels.Contains(middle))
        {
            Draw(raster, ToSkia(area));
            return;
        }

        var pixel = new Vector2(unit) / density;
        Target.Save();
        Target.Translate(area.X, -area.YMax);
        Target.Scale(pixel.X, pixel.Y);
        Target.DrawImageNinePatch(
            raster.Image, middle, SKRect.Create(area.Width / pixel.X, area.Height / pixel.Y), SKFilterMode.Linear, ink.Paint);
        Target.Restore();
    }

    /// <param name="offset">How far the tiles are shifted to the left and down, in tiles.</param>
    internal void DrawTiled(Sprite sprite, Rect area, Vector2 tile, Vector2 offset)
    {
        var raster = RasterOf(sprite, tile / sprite.Size);
        var whole = ToSkia(area);
        Target.Save();
        Target.ClipRect(whole);
        var seen = Target.LocalClipBounds;
        float firstLeft = whole.Left - Maths.Repeat(offset.X, 1) * tile.X;
        for (float top = whole.Top - Maths.Repeat(-offset.Y, 1) * tile.Y; top < whole.Bottom - tile.Y / 1000; top += tile.Y)
            for (float left = firstLeft; left < Math.Min(whole.Right, seen.Right); left += tile.X)
                if (left + tile.X > seen.Left)
                    Draw(raster, new SKRect(left, top, left + tile.X, top + tile.Y));
        Target.Restore();
    }

    void Rehearse(Action<Painter> stroke)
    {
        BeginLayer(Screen.Whole, Color.Clear, Matrix3x2.Identity);
        Place(Matrix3x2.Identity);
        stroke(this);
        EndLayer();
    }

    // A strip stretched along one axis has no more detail to show, so the smaller stretch decides.
    Raster RasterOf(Sprite sprite, Vector2 stretch)
    {
        float detail = magnification * Math.Min(MathF.Abs(stretch.X), MathF.Abs(stretch.Y)) / (1 << App.ArtDetailLimit);
        return sprite.Rasters.For(PixelScale, detail, mayWait: !live);
    }
}

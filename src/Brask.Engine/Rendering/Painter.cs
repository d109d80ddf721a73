using Brask.Engine.Art;
using Brask.Engine.Mathematics;
using Brask.Engine.Time;
using SkiaSharp;

namespace Brask.Engine.Rendering;

/// <summary>Draws frames of the game onto a canvas. Rectangles given to it are in the placed object's own space, y up.</summary>
/// <param name="live">
/// For a window: a frame never waits for sharp pixels, and pixels that are no longer shown are freed.
/// </param>
public sealed class Painter(bool live = false) : IDisposable
{
    const int FramesUnusedPixelsAreKept = 300;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    static readonly Matrix3x2 flip = Matrix3x2.CreateScale(1, -1);

    readonly Ink ink = new();
    readonly Atlas atlas = new();
    readonly QuadBatch covering = new(SKBlendMode.SrcOver), glowing = new(SKBlendMode.Plus);

    /// <summary>What covers a glow of the batch, drawn after it.</summary>
    readonly QuadBatch coveringGlows = new(SKBlendMode.SrcOver);
    readonly SKPaint flat = new();
    readonly Queue<Action<Painter>> warmUp = new(WarmUpStrokes.Strokes());

    /// <summary>Pixels drawn since the device was last readied that are not on it yet.</summary>
    readonly HashSet<Raster> toMove = [];
    Matrix3x2 screenToPixels;
    SKCanvas canvas = null!;
    GRContext? device;
    Matrix3x2 worldToPixels;
    Matrix3x2 placed;
    bool canvasIsPlaced;
    float magnification;
    long framesDrawn;

    /// <summary>The canvas, in the placed object's space, with everything before it drawn.</summary>
    internal SKCanvas Target
    {
        get
        {
            Flush();
            if (!canvasIsPlaced)
                canvas.SetMatrix(new SKMatrix(placed.M11, placed.M21, placed.M31, placed.M12, placed.M22, placed.M32, 0, 0, 1));
            canvasIsPlaced = true;
            return canvas;
        }
    }

    /// <summary>Batches in software too, as a window does, where it would otherwise draw each picture alone.</summary>
    internal bool PacksInMemory { get; init; }

    /// <summary>Gathers packed pictures into few draws until the layer ends.</summary>
    internal bool Batches { get; set; }

    /// <summary>Pixels for each unit of the screen.</summary>
    internal float PixelScale { get; private set; }

    /// <summary>The placed object is shown well above its own size.</summary>
    internal bool IsEnlarging => magnification > 1.4f;

    internal float Opacity { get; set; }

    internal bool Greyed { get; set; }

    /// <summary>
    /// Draws the present frame into a 9:16 area of the canvas. On a canvas without a device, such as a recording that one will
    /// replay, the device's part of the work waits for <see cref="ReadyDevice"/>.
    /// </summary>
    public void DrawFrame(SKCanvas target, SKRect area)
    {
        if (target.Context is GRContext direct)
            ReadyDevice(direct);
        else if (device is null)
            atlas.Update(null, PacksInMemory);
        (canvas, PixelScale) = (target, area.Height / Screen.Height);
        screenToPixels = new(area.Width / Screen.Width, 0, 0, -PixelScale, area.Left, area.Bottom);
        if (live && Clock.Frame % FramesUnusedPixelsAreKept == 0)
            SpriteRasters.DropUnusedSince(Clock.Frame - FramesUnusedPixelsAreKept);
        if (device is not null && live && framesDrawn++ > 0 && warmUp.TryDequeue(out var stroke))
            WarmUp(stroke);

        using var layers = ScreenLayer.BackToFront();
        foreach (var layer in layers.Items)
            layer.Draw(this);
    }

    /// <summary>
    /// Readies the device for the frames drawn since the last time: moves their new pixels onto it, packs what they asked the
    /// atlas for, and frees the pixels let go of. On the device's thread, while nothing draws.
    /// </summary>
    public void ReadyDevice(GRContext device)
    {
        this.device = device;
        foreach (var raster in toMove)
            raster.MoveTo(device);
        toMove.Clear();
        atlas.Update(device);
        Raster.FreeLetGo();
    }

    public void Dispose()
    {
        covering.Dispose();
        glowing.Dispose();
        coveringGlows.Dispose();
        atlas.Dispose();
        ink.Dispose();
        flat.Dispose();
    }

    internal static SKRect ToSkia(Rect area) => new(area.X, -area.YMax, area.XMax, -area.Y);

    internal void BeginLayer(Rect viewport, Color background, in Matrix3x2 worldToScreen)
    {
        (Opacity, Greyed, Batches) = (1, false, false);
        canvas.Save();
        worldToPixels = screenToPixels;
        Place(Matrix3x2.Identity);
        Target.ClipRect(ToSkia(viewport));
        if (background.A > 0)
            Target.DrawColor(background.ToSkia(), SKBlendMode.SrcOver);
        worldToPixels = worldToScreen * screenToPixels;
    }

    internal void EndLayer() => Target.Restore();

    internal void Flush()
    {
        var shader = atlas.Shader;
        if (covering.Flush(canvas, shader) | glowing.Flush(canvas, shader) | coveringGlows.Flush(canvas, shader))
            canvasIsPlaced = false;
    }

    /// <summary>Moves to an object's space. False when that is too small to see.</summary>
    /// <param name="leastMagnification">Keeps what pops in from nothing from being rasterised at every size on the way.</param>
    internal bool Place(in Matrix3x2 toWorld, float leastMagnification = 0)
    {
        var m = placed = flip * toWorld * worldToPixels;
        canvasIsPlaced = false;
        float longest = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        magnification = Math.Max(longest / PixelScale, leastMagnification);
        return MathF.Abs(m.GetDeterminant()) > 1e-6f;
    }

    /// <summary>Nudges a rectangle of the placed object onto whole pixels, which keeps small text sharp.</summary>
    internal SKRect SnappedToPixels(SKRect area)
    {
        if (placed.M21 != 0 || MathF.Abs(placed.M22 - PixelScale) > 0.001f || placed.M11 < PixelScale / 2)
            return area;

        var corner = Vector2.Transform(new(area.Left, area.Top), placed);
        area.Offset((Vector2.Round(corner) - corner) / new Vector2(placed.M11, placed.M22));
        return area;
    }

    internal void UseInk(Color color, Material? material = null) => ink.Mix(color.WithAlpha(color.A * Opacity), material);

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
    /// May be drawn from the atlas, where a picture's edge blends into nothing: not for tiles or stretched strips.
    /// </param>
    internal void Draw(Raster raster, SKRect destination, bool packed = false) =>
        Draw(raster, raster.Pixels, destination, packed);

    /// <param name="unit">The size of an art unit of the borders; they shrink alike when the area is too small for them.</param>
    internal void DrawSliced(Sprite sprite, Rect area, float unit)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var (slice, whole) = (sprite.Slice, ToSkia(area));
        unit = Math.Min(unit, Math.Min(area.Width / slice.Horizontal, area.Height / slice.Vertical));
        var raster = RasterOf(sprite, new(unit));
        var pixels = new Vector2(raster.Pixels.Width, raster.Pixels.Height);
        var (before, after) = (new Vector2(slice.Left, slice.Top), new Vector2(slice.Right, slice.Bottom));
        var (start, end) = (new Vector2(whole.Left, whole.Top), new Vector2(whole.Right, whole.Bottom));
        ReadOnlySpan<Vector2> from = [default, before * pixels / sprite.Size, pixels - after * pixels / sprite.Size, pixels];
        ReadOnlySpan<Vector2> to = [start, start + before * unit, end - after * unit, end];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                if (Cell(to, column, row) is { Width: > 0, Height: > 0 } destination)
                    Draw(raster, Cell(from, column, row), destination, packed: true);

        static SKRect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);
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

    void Draw(Raster raster, SKRect source, SKRect destination, bool packed)
    {
        if (device is not null && !raster.IsOnDevice)
            toMove.Add(raster);

        // A flash waits for its silhouette to be packed too, and is drawn alone until then.
        SKRect? silhouette = null;
        if (!packed || !Batches || atlas.Find(raster) is not { } place
            || (ink.Flash > 0 && (silhouette = atlas.Find(raster, white: true)) is null))
        {
            Target.DrawImage(raster.Image, source, destination, Smooth, ink.ToPaint(Greyed));
            return;
        }

        // Batches are drawn in the order covering, glowing, covering glows; each picture joins the first that keeps the order.
        var quad = new Quad(placed, destination);
        if (ink.Additive && coveringGlows.Overlaps(quad))
            Flush();
        var batch = ink.Additive ? glowing
            : coveringGlows.IsEmpty && !glowing.Overlaps(quad) ? covering
            : coveringGlows;
        if (batch.IsFull)
        {
            Flush();
            batch = ink.Additive ? glowing : covering;
        }

        batch.Add(quad, SKRect.Create(place.Location + source.Location, source.Size), ink.Color.ToSkia());
        if (silhouette is { } white)
        {
            var flash = Color.White.WithAlpha(ink.Flash * ink.Color.A).ToSkia();
            batch.Add(quad, SKRect.Create(white.Location + source.Location, source.Size), flash);
        }
    }

    void WarmUp(Action<Painter> stroke)
    {
        BeginLayer(Screen.Whole, Color.Clear, Matrix3x2.Identity);
        Place(Matrix3x2.Identity);
        stroke(this);
        EndLayer();
    }

    /// <summary>Halves the detail of the art this many times, for machines with little memory.</summary>
    internal static int DetailLimit { get; set; }

    // A strip stretched along one axis has no more detail to show, so the smaller stretch decides.
    Raster RasterOf(Sprite sprite, Vector2 stretch)
    {
        float detail = magnification * Math.Min(MathF.Abs(stretch.X), MathF.Abs(stretch.Y)) / (1 << DetailLimit);
        return sprite.Rasters.For(PixelScale, detail, mayWait: !live);
    }
}

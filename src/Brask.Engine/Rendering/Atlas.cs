using SkiaSharp;

namespace Brask.Engine;

/// <summary>
/// One texture that holds the small pictures in use, so that a crowd of parts is one draw for the graphics device instead of
/// hundreds. A picture is drawn from its own texture until it has been packed; a full atlas is emptied and fills up again.
/// </summary>
sealed class Atlas : IDisposable
{
    const int Side = 1500;
    const int Gap = 2;

    /// <summary>Keeps a scene that needs more than fits from repacking in every frame.</summary>
    const int FramesBetweenClears = 600;

    readonly Dictionary<Raster, SKRect?> places = [];
    readonly List<Raster> waiting = [];

    /// <summary>The row being filled for each class of height: where its free part begins.</summary>
    readonly Dictionary<int, SKPointI> shelves = [];

    SKSurface? surface;
    int usedHeight;
    int framesSinceClear;
    bool full;

    public SKImage? Image { get; private set; }

    /// <summary>Where the picture is in <see cref="Image"/>, or null while it is not.</summary>
    public SKRect? Find(Raster raster)
    {
        if (surface is null || Math.Max(raster.Pixels.Width, raster.Pixels.Height) > Side / 6)
            return null;
        if (!places.TryGetValue(raster, out var place) && places.TryAdd(raster, null))
            waiting.Add(raster);
        return place;
    }

    /// <summary>Packs what the last frame asked for. Drawing in software has no device, and no use for an atlas.</summary>
    public void Update(GRRecordingContext? device)
    {
        if (device is null)
            return;

        surface ??= SKSurface.Create(device, budgeted: false, new SKImageInfo(Side, Side, SKColorType.Rgba8888));
        bool clear = Image is null || (++framesSinceClear > FramesBetweenClears && full);
        if (surface is null || (!clear && waiting.Count == 0))
            return;

        // With no snapshot alive the surface is drawn on in place instead of being copied.
        Image?.Dispose();
        if (clear)
            Clear(surface.Canvas);
        foreach (var raster in waiting)
            if (raster.Image.Handle != 0)
                Pack(raster, surface.Canvas);
        waiting.Clear();
        Image = surface.Snapshot();
    }

    public void Dispose()
    {
        Image?.Dispose();
        surface?.Dispose();
    }

    void Clear(SKCanvas canvas)
    {
        canvas.Clear();
        places.Clear();
        waiting.Clear();
        shelves.Clear();
        (usedHeight, framesSinceClear, full) = (Gap, 0, false);
    }

    void Pack(Raster raster, SKCanvas canvas)
    {
        var size = raster.Pixels.Size;
        int height = (size.Height + Gap + 15) / 16 * 16;
        if (!shelves.TryGetValue(height, out var corner) || corner.X + size.Width + Gap > Side)
        {
            if (usedHeight + height > Side)
            {
                full = true;
                return;
            }

            corner = new(Gap, usedHeight);
            usedHeight += height;
        }

        shelves[height] = corner with { X = corner.X + size.Width + Gap };
        places[raster] = SKRect.Create(corner, size);
        canvas.DrawImage(raster.Image, corner, default(SKSamplingOptions));
    }
}

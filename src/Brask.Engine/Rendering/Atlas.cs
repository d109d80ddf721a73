using Brask.Engine.Art;
using SkiaSharp;

namespace Brask.Engine.Rendering;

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

    readonly Dictionary<Entry, SKRect?> places = [];
    readonly List<Entry> waiting = [];

    /// <summary>The row being filled for each class of height: where its free part begins.</summary>
    readonly Dictionary<int, SKPointI> shelves = [];

    readonly SKPaint whitening = new() { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn) };
    SKSurface? surface;
    int usedHeight;
    int framesSinceClear;
    bool full;

    /// <summary>The packed texture, as the shader that batches draw their quads with.</summary>
    public SKShader? Shader { get; private set; }

    /// <summary>Where the raster is in <see cref="Shader"/>, or null while it is not.</summary>
    /// <param name="white">Asks for its silhouette, which a flash lays over it.</param>
    public SKRect? Find(Raster raster, bool white = false)
    {
        if (surface is null || Math.Max(raster.Pixels.Width, raster.Pixels.Height) > Side / 6)
            return null;
        var entry = new Entry(raster, white);
        if (!places.TryGetValue(entry, out var place) && places.TryAdd(entry, null))
            waiting.Add(entry);
        return place;
    }

    /// <summary>Packs what the last frame asked for. Drawing in software has no device, and no use for an atlas.</summary>
    /// <param name="inMemory">Packs without a device too, to show in software what a window shows.</param>
    public void Update(GRRecordingContext? device, bool inMemory = false)
    {
        if (device is null && !inMemory)
            return;

        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888);
        surface ??= device is null ? SKSurface.Create(info) : SKSurface.Create(device, budgeted: false, info);
        bool clear = Shader is null || (++framesSinceClear > FramesBetweenClears && full);
        if (surface is null || (!clear && waiting.Count == 0))
            return;

        // With no snapshot alive the surface is drawn on in place instead of being copied.
        Shader?.Dispose();
        if (clear)
            Clear(surface.Canvas);
        foreach (var entry in waiting)
            if (!entry.Raster.IsFreed)
                Pack(entry, surface.Canvas);
        waiting.Clear();
        using var snapshot = surface.Snapshot();
        Shader = snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
    }

    public void Dispose()
    {
        whitening.Dispose();
        Shader?.Dispose();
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

    void Pack(Entry entry, SKCanvas canvas)
    {
        var size = entry.Raster.Pixels.Size;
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
        places[entry] = SKRect.Create(corner, size);
        canvas.DrawImage(entry.Raster.Image, corner, default(SKSamplingOptions), entry.White ? whitening : null);
    }

    readonly record struct Entry(Raster Raster, bool White);
}

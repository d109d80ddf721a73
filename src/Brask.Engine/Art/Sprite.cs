using System.IO.Compression;
using System.Runtime.InteropServices;
using Brask.Engine.Diagnostics;
using Brask.Engine.Loading;
using Brask.Engine.Mathematics;
using Brask.Engine.Storage;
using SkiaSharp;
using Svg.Skia;

namespace Brask.Engine.Art;

/// <summary>A picture in vector form, rasterised on first use for each scale that it is shown at.</summary>
public sealed class Sprite : Asset
{
    /// <summary>Art units in one world unit. In the interface an art unit is a pixel of the canvas.</summary>
    public const float UnitsPerWorldUnit = 100;

    // Guards the parsing of the drawings, which every launch shares.
    [KeptAcrossLaunches]
    static readonly Lock parsing = new();

    readonly string file;
    Func<string>? document;
    volatile Vectors? vectors;

    internal Sprite(string name, string file, Vector2 size, Vector2 pivot, Insets slice, Func<string> document)
    {
        (Name, this.file, Size, Pivot, Slice, this.document) = (name, file, size, pivot, slice, document);
        Rasters = new(this);
    }

    /// <summary>In art units.</summary>
    public Vector2 Size { get; }

    public Vector2 WorldSize => Size / UnitsPerWorldUnit;

    /// <summary>In art units from the upper left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The borders that keep their size when the sprite is stretched.</summary>
    public Insets Slice { get; }

    public bool IsSliced => Slice != default;

    /// <summary>A piece of a figure covers little of its figure's frame, so only that much of it is rasterised.</summary>
    internal bool Trimmed { get; init; }

    internal SpriteRasters Rasters { get; }

    public bool IsBlank
    {
        get
        {
            using var recording = Parsed().Unpack();
            return Coverage.Of(recording, SKRect.Create(Size.X, Size.Y)).IsEmpty;
        }
    }

    /// <summary>Does the slow part of the first use ahead of time, on any thread.</summary>
    public void Prepare() => Rasters.MakePreview();

    /// <summary>Draws the vectors themselves, into an area measured downwards from the canvas's top.</summary>
    public void DrawInto(SKCanvas canvas, Rect area)
    {
        var placed = SKMatrix.CreateScaleTranslation(area.Width / Size.X, area.Height / Size.Y, area.X, area.Y);
        using var recording = Parsed().Unpack();
        canvas.DrawPicture(recording, placed);
    }

    internal Raster Rasterise(float scale)
    {
        var covered = Parsed().Covered;
        using var source = Parsed().Unpack();
        var bounds = Trimmed ? SKRect.Inflate(covered, 1 / scale, 1 / scale) : covered;
        int Pixels(float length) => Raster.Side(length * scale);
        using var surface = SKSurface.Create(new SKImageInfo(Pixels(bounds.Width), Pixels(bounds.Height), SKColorType.Rgba8888));
        surface.Canvas.Scale(Pixels(bounds.Width) / bounds.Width, Pixels(bounds.Height) / bounds.Height);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(source);
        return new(surface.Snapshot(), bounds);
    }

    Vectors Parsed()
    {
        if (vectors is { } ready)
            return ready;
        lock (parsing)
            return vectors ??= Parse();
    }

    Vectors Parse()
    {
        var frame = SKRect.Create(Size.X, Size.Y);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(frame);
        try
        {
            using var svg = new SKSvg();
            svg.FromSvg(document!())?.Playback(canvas);
        }
        catch (Exception fault)
        {
            Log.Error($"{file}, at '{Name}': {fault.Message}");
        }

        document = null;
        using var recording = recorder.EndRecording();
        return new(recording, Trimmed ? Coverage.Of(recording, frame) : frame);
    }

    /// <summary>
    /// The drawing commands, kept packed and squeezed: all the art is prepared at once, and little of it is ever in use.
    /// Squeezed, the commands of all the art take a quarter of the memory, and unpacking one costs far less than rasterising it.
    /// </summary>
    sealed class Vectors
    {
        readonly byte[] squeezed;
        readonly long length;

        public Vectors(SKPicture recording, SKRect covered)
        {
            Covered = covered;
            using var packed = recording.Serialize();
            length = packed.Size;
            using var squeezing = new MemoryStream();
            using (var zip = new ZLibStream(squeezing, CompressionLevel.Optimal, leaveOpen: true))
                zip.Write(packed.AsSpan());
            squeezed = squeezing.ToArray();
        }

        public SKRect Covered { get; }

        public SKPicture Unpack()
        {
            using var zip = new ZLibStream(new MemoryStream(squeezed), CompressionMode.Decompress);
            using var packed = SKData.Create(length);

            // The data is new and this one's alone, so it is filled in place though it shows itself as read-only.
            var inPlace = packed.AsSpan();
            zip.ReadExactly(MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(inPlace), inPlace.Length));
            return SKPicture.Deserialize(packed);
        }
    }
}

using System.Collections.Concurrent;
using Brask.Engine.Storage;
using Brask.Engine.Time;

namespace Brask.Engine.Art;

/// <summary>The pixels of one sprite at the scales it is shown at, in steps of half an octave around the screen's own.</summary>
sealed class SpriteRasters(Sprite sprite)
{
    const int SmallestStep = -5;
    const int LargestStep = 4;
    const float PreviewScale = 1 / 12f;

    [KeptAcrossLaunches]
    static readonly List<SpriteRasters> inUse = [];
    // One rasterising thread serves every launch in the process.
    [KeptAcrossLaunches]
    static readonly Lazy<BlockingCollection<Level>> orders = new(StartWorker);

    readonly List<Level> levels = [];
    volatile Raster? preview;
    (float PixelScale, float Step) lastAsked;
    Level? lastLevel;

    /// <summary>Frees the pixels that have not been shown since a frame.</summary>
    public static void DropUnusedSince(long frame)
    {
        foreach (var rasters in inUse)
            rasters.DropOwn(frame);
        inUse.RemoveAll(static rasters => rasters.levels.Count == 0);
    }

    public void MakePreview() => preview ??= sprite.Rasterise(PreviewScale);

    /// <param name="mayWait">False leaves new pixels to another thread, and gives a coarser picture until they are ready.</param>
    public Raster For(float pixelScale, float magnification, bool mayWait)
    {
        float step = MathF.Ceiling(2 * MathF.Log2(Math.Max(magnification, 0.01f)) - 0.4f);
        if (lastLevel is null || lastAsked != (pixelScale, step))
            lastLevel = LevelFor(pixelScale * MathF.Pow(2, Math.Clamp(step, SmallestStep, LargestStep) / 2));
        lastAsked = (pixelScale, step);

        var level = lastLevel;
        level.LastShown = Clock.Frame;
        if (level.Raster is { } ready)
            return ready;
        if (mayWait || Finest() is not { } standIn)
            return level.Make();

        if (level.Order())
            orders.Value.Add(level);
        return standIn;
    }

    static BlockingCollection<Level> StartWorker()
    {
        BlockingCollection<Level> queue = [];
        // Pixels are made here, away from the frame, which only picks up a level once it is ready and never waits for it.
#pragma warning disable RS0030
        new Thread(() =>
        {
            foreach (var level in queue.GetConsumingEnumerable())
                level.MakeOrdered();
        })
        { Name = "Rasterising", IsBackground = true }.Start();
#pragma warning restore RS0030
        return queue;
    }

    // A level one step finer will do, and spares making another.
    Level LevelFor(float scale)
    {
        Level? finer = null;
        foreach (var level in levels)
        {
            if (level.Scale == scale)
                return level;
            if (MathF.Abs(level.Scale / scale - MathF.Sqrt(2)) < 0.001f)
                finer = level;
        }

        if (finer is not null)
            return finer;
        if (levels.Count == 0)
            inUse.Add(this);
        levels.Add(new(sprite, scale));
        return levels[^1];
    }

    Raster? Finest()
    {
        var finest = preview;
        foreach (var level in levels)
            if (level.Raster is { } raster && raster.Pixels.Width > (finest?.Pixels.Width ?? 0))
                finest = raster;
        return finest;
    }

    void DropOwn(long frame)
    {
        lastLevel = null;
        for (int i = levels.Count - 1; i >= 0; i--)
        {
            if (levels[i].LastShown >= frame)
                continue;
            levels[i].Drop();
            levels.RemoveAt(i);
        }
    }

    /// <summary>
    /// The pixels at one scale. Whoever starts making them owns them until they are ready: the worker, for a level ordered from
    /// it, or the game's thread, which then waits for the worker rather than making them twice. A level dropped while it is
    /// being made is freed by its maker.
    /// </summary>
    internal sealed class Level(Sprite sprite, float scale)
    {
        const int Unmade = 0, Ordered = 1, Making = 2, Ready = 3, Dropped = 4;

        volatile Raster? raster;
        int state;

        public long LastShown;

        public float Scale => scale;

        public Raster? Raster => raster;

        /// <summary>False when it has been ordered already, or needs no making.</summary>
        public bool Order() => Interlocked.CompareExchange(ref state, Ordered, Unmade) == Unmade;

        /// <summary>Makes the pixels now, or waits for the worker that is making them.</summary>
        public Raster Make()
        {
            if (Claim(Unmade) || Claim(Ordered))
                return Finish(sprite.Rasterise(scale));

            var waiting = new SpinWait();
            while (Volatile.Read(ref state) == Making)
                waiting.SpinOnce();
            return raster ?? throw new InvalidOperationException("A dropped level was drawn.");
        }

        /// <summary>The worker's part: makes what was ordered, unless it was dropped or made since. Gives what it made.</summary>
        public Raster? MakeOrdered() => Claim(Ordered) ? Finish(sprite.Rasterise(scale)) : null;

        /// <summary>Frees the pixels, at once or as soon as they are made.</summary>
        public void Drop()
        {
            if (Interlocked.Exchange(ref state, Dropped) == Ready)
                raster!.Free();
        }

        bool Claim(int from) => Interlocked.CompareExchange(ref state, Making, from) == from;

        Raster Finish(Raster made)
        {
            raster = made;
            if (Interlocked.CompareExchange(ref state, Ready, Making) != Making)
            {
                made.Free();
                raster = null;
            }

            return made;
        }
    }
}

namespace Brask.Tests.Engine;

/// <summary>Pixels made on the rasterising thread and on the game's, for one level of one sprite.</summary>
public sealed class RasterTests : IDisposable
{
    readonly ManualResetEventSlim parsing = new(), parsed = new();
    readonly SpriteRasters.Level level;

    // Reading the drawing is the first step of making pixels, so holding it there holds whoever is making them.
    public RasterTests()
    {
        var sprite = new Sprite("Dot", "", new(8, 8), default, default, () =>
        {
            parsing.Set();
            parsed.Wait();
            return """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><circle cx="4" cy="4" r="3"/></svg>""";
        });
        level = new(sprite, 1);
    }

    public void Dispose()
    {
        parsing.Dispose();
        parsed.Dispose();
    }

    [Fact]
    public void The_worker_makes_nothing_of_a_level_dropped_before_its_turn()
    {
        parsed.Set();
        Assert.True(level.Order());
        Assert.False(level.Order());
        level.Drop();

        Assert.Null(level.MakeOrdered());
        Assert.Null(level.Raster);
    }

    [Fact]
    public void A_level_dropped_while_the_worker_makes_it_is_freed_by_the_worker()
    {
        level.Order();
        var worker = Begin(level.MakeOrdered);
        parsing.Wait();
        level.Drop();
        parsed.Set();

        Assert.Equal(0, worker()!.Image.Handle);
        Assert.Null(level.Raster);
    }

    [Fact]
    public void The_game_waits_for_the_worker_instead_of_making_the_level_again()
    {
        level.Order();
        var worker = Begin(level.MakeOrdered);
        parsing.Wait();
        var game = Begin(level.Make);
        parsed.Set();

        var made = game();
        Assert.Same(worker(), made);
        Assert.Same(level.Raster, made);
        Assert.Null(level.MakeOrdered());
    }

    /// <summary>Runs work on a thread of its own; the function returned waits for its result.</summary>
    static Func<T> Begin<T>(Func<T> work)
    {
        T result = default!;
        // The rasterising thread and the game's are what this is about, so each is played by a thread.
#pragma warning disable RS0030
        var thread = new Thread(() => result = work());
#pragma warning restore RS0030
        thread.Start();
        return () =>
        {
            Assert.True(thread.Join(TimeSpan.FromSeconds(10)));
            return result;
        };
    }
}

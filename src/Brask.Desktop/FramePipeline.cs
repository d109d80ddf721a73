using System.Globalization;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Brask.Desktop;

/// <summary>
/// Steps and paints the next frame on a thread of its own while the window presents the last, so that the game's work and
/// the device's overlap. The game is touched by one thread at a time: by the frame thread from <see cref="Begin"/> until
/// <see cref="Join"/> returns, and otherwise by the window's. A painted frame is the draw calls, which the window replays.
/// </summary>
public sealed class FramePipeline : IDisposable
{
    const int StackBytes = 8 << 20;

    readonly GameWindow window;
    readonly Painter painter;
    readonly Thread thread;
    readonly SemaphoreSlim begun = new(0), done = new(0);
    readonly SKPictureRecorder recorder = new();
    (Action Step, Action? Then, SKRect Area)? work;
    GameThread gameThread;
    SKPicture? painted;
    ExceptionDispatchInfo? fault;
    bool busy;

    public FramePipeline(GameWindow window, Painter painter)
    {
        (this.window, this.painter) = (window, painter);
        // The frame thread holds the game only while the window's thread waits for it, so the two never touch it at once.
#pragma warning disable RS0030
        thread = new Thread(Run, StackBytes) { Name = "Frames", IsBackground = true };
#pragma warning restore RS0030
        thread.Start();
    }

    /// <summary>Waits for the frame begun last, and gives it; null when none is on its way.</summary>
    public SKPicture? Join()
    {
        if (!busy)
            return null;
        // Nothing of the game runs on this thread while the frame thread has it, so waiting for the frame stalls nothing.
#pragma warning disable RS0030
        done.Wait();
#pragma warning restore RS0030
        busy = false;
        gameThread.Enter();
        var (frame, failed) = (painted, fault);
        (painted, fault) = (null, null);
        failed?.Throw();
        return frame;
    }

    /// <summary>Steps and paints the next frame on the frame thread, then does what follows it there.</summary>
    public void Begin(Action step, Action? then = null)
    {
        if (busy)
            throw new InvalidOperationException("A frame is on its way already.");
        (work, gameThread, busy) = ((step, then, window.GameArea), GameThread.Leave(), true);
        begun.Release();
    }

    /// <summary>Steps and paints the present frame on this thread.</summary>
    public SKPicture Paint(Action step)
    {
        step();
        return Record(window.GameArea);
    }

    /// <summary>
    /// Shows a painted frame and frees it. Once its calls are with the device, and before they are drawn, it readies the device
    /// for what was painted since, and does what is to overlap the drawing: beginning the next frame.
    /// </summary>
    public void Show(SKPicture frame, Action? meanwhile = null)
    {
        bool shown = false;
        window.Present((canvas, _) =>
        {
            frame.Playback(canvas);
            frame.Dispose();
            if (canvas.Context is GRContext device)
                painter.ReadyDevice(device);
            shown = true;
            meanwhile?.Invoke();
        });

        // With nothing to show it on, nothing was done, and the next frame is painted on this thread.
        if (!shown)
            frame.Dispose();
    }

    public void Dispose()
    {
        try
        {
            Join()?.Dispose();
        }
        finally
        {
            work = null;
            begun.Release();
            thread.Join();
            begun.Dispose();
            done.Dispose();
            recorder.Dispose();
        }
    }

    SKPicture Record(SKRect area)
    {
        painter.DrawFrame(recorder.BeginRecording(area), area);
        return recorder.EndRecording();
    }

    void Run()
    {
        while (true)
        {
            // The frame thread has nothing to do until the window hands it the next frame.
#pragma warning disable RS0030
            begun.Wait();
#pragma warning restore RS0030
            if (work is not { } job)
                return;
            var (step, then, area) = job;
            gameThread.Enter();
            try
            {
                step();
                painted = Record(area);
                then?.Invoke();
            }
            catch (Exception failure)
            {
                fault = ExceptionDispatchInfo.Capture(failure);
            }

            gameThread = GameThread.Leave();
            done.Release();
        }
    }

    /// <summary>What the game expects of the thread that runs it, carried from one to the other.</summary>
    readonly record struct GameThread(SynchronizationContext? Scheduler, CultureInfo Culture, CultureInfo Language)
    {
        public static GameThread Leave() =>
            new(SynchronizationContext.Current, CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

        public void Enter()
        {
            SynchronizationContext.SetSynchronizationContext(Scheduler);
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (Culture, Language);
        }
    }
}

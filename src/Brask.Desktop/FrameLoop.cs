using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brask.Desktop;

/// <summary>
/// Passes the window's events to the game, and steps and draws it at its frame rate. Minimised, it only waits. Each frame is
/// stepped and painted on the frame thread while the one before it is shown, and the game hears the window's events between.
/// </summary>
sealed unsafe class FrameLoop : IDisposable
{
    const int FallbackFrameRate = 60;

    readonly GameWindow window;
    readonly Painter painter = new(live: true);
    readonly FramePipeline frames;
    readonly PosixSignalRegistration[] signals;
    readonly StillFrame? still = StillFrame.FromEnvironment();
    long lastFrame = Stopwatch.GetTimestamp();
    bool minimised;
    bool closed;

    public FrameLoop(GameWindow window)
    {
        (this.window, frames) = (window, new FramePipeline(window, painter));
        signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(CloseOn)];
    }

    public event Action<bool>? ForegroundChanged;

    public void RunUntilClosed(Action betweenFrames)
    {
        while (true)
        {
            // The game is this thread's until the next frame is begun.
            var painted = frames.Join();
            bool waited = false;
            SDL_Event next;
            while (!closed && NextEvent(&next, ref waited))
                Handle(next);
            if (closed || waited)
            {
                painted?.Dispose();
                if (closed)
                    return;
                continue;
            }

            Show(painted ?? frames.Paint(NextStep()), next: () => frames.Begin(NextStep(), then: betweenFrames));
            Rest();
        }
    }

    /// <summary>Steps and shows the present frame, here and now.</summary>
    public void Frame() => Show(frames.Paint(NextStep()), next: null);

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        frames.Dispose();
        painter.Dispose();
    }

    /// <summary>Minimised or holding still, it waits for an event, and the frame painted before is out of date.</summary>
    bool NextEvent(SDL_Event* next, ref bool waited)
    {
        if (!minimised && still is not { Held: true })
            return SDL_PollEvent(next);
        waited = true;
        return SDL_WaitEvent(next);
    }

    /// <summary>The step to the present moment, timed here: the frame thread may take it a little later.</summary>
    Action NextStep()
    {
        long now = Stopwatch.GetTimestamp();
        float seconds = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        return () => App.Step(seconds);
    }

    void Show(SKPicture painted, Action? next)
    {
        window.VerticalSync = App.VerticalSync;
        still?.BeforePresent(window);
        frames.Show(painted, meanwhile: next);
        still?.AfterPresent();
    }

    // A signal closes the window as the player would, so that the last frame's writes are saved.
    static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });

    void Rest()
    {
        int rate = App.TargetFrameRate > 0 ? App.TargetFrameRate : FallbackFrameRate;
        var spare = RestAfter(Stopwatch.GetElapsedTime(lastFrame), rate);
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    /// <summary>
    /// What is left of a frame's time after it took so long. Waking a little early leaves the exact beat to the display when
    /// it keeps one. A steady clock that went back makes the frame seem to have taken less than nothing, and it rests one frame.
    /// </summary>
    internal static TimeSpan RestAfter(TimeSpan took, int rate)
    {
        var frame = TimeSpan.FromSeconds(0.97 / rate);
        return took < TimeSpan.Zero ? frame : took > frame ? TimeSpan.Zero : frame - took;
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            default:
                if (Mouse.FingerOf(e) is { } finger)
                    Pointer.Report(finger.Action, window.ToScreen(finger.X, finger.Y), finger.Notches);
                break;
        }
    }

    void SetMinimised(bool value)
    {
        if (minimised == value)
            return;

        (minimised, lastFrame) = (value, Stopwatch.GetTimestamp());
        App.SetForeground(!value);
        ForegroundChanged?.Invoke(!value);
    }
}

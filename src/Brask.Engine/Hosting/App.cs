using System.Globalization;

namespace Brask.Engine;

/// <summary>The running game: its launch and its frame. The host calls these from one thread.</summary>
public static class App
{
    /// <summary>Raised with true in the first frame and on every return, and with false on going to the background.</summary>
    public static event Action<bool>? ForegroundChanged;

    public static GameDefinition Game { get; private set; } = null!;

    public static Platform Platform { get; private set; } = null!;

    /// <summary>Frames a second that the host aims for; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool VerticalSync { get; set; } = true;

    /// <summary>Halves the detail of the art this many times, for machines with little memory.</summary>
    public static int ArtDetailLimit { get; set; }

    /// <summary>
    /// Runs the game's launch hooks. A process that launches twice calls <see cref="LaunchState.Reset"/> first.
    /// </summary>
    public static void Launch(GameDefinition game, Platform platform)
    {
        (Game, Platform, Log.Sink) = (game, platform, platform.Log);
        SynchronizationContext.SetSynchronizationContext(FrameScheduler.Active);
        CultureInfo.CurrentCulture = Localization.Culture;
        Clock.Launch(platform.Time);
        Rng.Seed(platform.Seed);
        Catalog.RunLaunchHooks();
        SetForeground(true);
        Layouts.Update();
    }

    /// <summary>One frame, without drawing it.</summary>
    public static void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        Pointer.Deliver();
        Lifecycle.StartPending();
        while (Clock.TakeFixedStep())
        {
            Lifecycle.FixedStep.Run();
            Tweens.Update(fixedStep: true);
        }

        Lifecycle.Frame.Run();
        FrameScheduler.Active.Run();
        Routine.RunAll();
        Tweens.Update(fixedStep: false);
        Lifecycle.Animate.Run();
        Lifecycle.Simulate.Run();
        Lifecycle.LateFrame.Run();
        Lifecycle.DestroyPending();
        Layouts.Update();
        Audio.Update();
        Settings.SaveChanges();
    }

    public static void SetForeground(bool inForeground) =>
        FrameScheduler.Active.Post(_ => ForegroundChanged?.Invoke(inForeground), null);
}

namespace Brask.Engine.Time;

/// <summary>Frame time, game time and the wall clock, all of which come from the host.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A frame that took longer counts as this long, so that a stall does not throw the game forwards.</summary>
    public const float LongestFrame = 0.1f;

    static double time;
    static double unscaledTime;
    static double unsteppedTime;
    static float frameDeltaTime;

    /// <summary>Game seconds that this frame lasts; inside a fixed step, the length of the step.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static float TimeScale { get; set; } = 1;

    /// <summary>Taken by whatever covers the whole game: game time and the music stop, whatever the time scale.</summary>
    public static Hold Hold => field ??= new();

    /// <summary>Taken by whatever pauses play: game time stops, and the time scale is left as it is.</summary>
    public static Hold Pause => field ??= new();

    public static bool Held => Hold.IsOn;

    /// <summary>Game seconds since the launch.</summary>
    public static double Time => time;

    public static double UnscaledTime => unscaledTime;

    /// <summary>Seconds in the foreground since the launch, with long frames at their full length.</summary>
    public static double RealTime { get; private set; }

    public static long Frame { get; private set; }

    public static DateTime Now => WallClock.GetLocalNow().DateTime;

    public static DateTime UtcNow => WallClock.GetUtcNow().UtcDateTime;

    static TimeProvider WallClock
    {
        get => field ?? throw new InvalidOperationException("The clock was read before the launch.");
        set;
    }

    /// <summary>Takes the host's wall clock for this launch.</summary>
    internal static void Launch(TimeProvider wallClock) => WallClock = wallClock;

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealTime += seconds;
        UnscaledDeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        DeltaTime = frameDeltaTime = Held || Pause.IsOn ? 0 : UnscaledDeltaTime * TimeScale;
        unscaledTime += UnscaledDeltaTime;
        time += DeltaTime;
        unsteppedTime += DeltaTime;
    }

    internal static bool TakeFixedStep()
    {
        bool due = unsteppedTime >= FixedDeltaTime;
        if (due)
            unsteppedTime -= FixedDeltaTime;
        DeltaTime = due ? FixedDeltaTime : frameDeltaTime;
        return due;
    }
}

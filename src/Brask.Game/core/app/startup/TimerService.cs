namespace Brask.Runtime.Timer;

/// <summary>Something with a daily limit.</summary>
public interface ITimerListener
{
    void OnDayChange();
}

/// <summary>Decides once, at launch, whether a new UTC day has begun, and tells each listener of it as it registers.</summary>
public static class TimerService
{
    public const string LastPlayUtcKey = "last_time_play_utc";

    static DateTime lastTimeUTC;
    static DateTime nowUTC;
    static bool isInitialized;

    /// <summary>This launch is the first of its day.</summary>
    public static bool isNewDay { get; private set; }

    static List<ITimerListener> listeners => field ??= [];

    static HashSet<ITimerListener> alreadyNotified => field ??= [];

    [OnLaunch]
    public static void InitAsync()
    {
        isInitialized = false;
        (lastTimeUTC, nowUTC) = (LoadTime(LastPlayUtcKey), Clock.UtcNow);

        // A day stored by a clock that was ahead counts as today, or no day would be new until the clock came up to it.
        if (lastTimeUTC.Date > nowUTC.Date)
            SaveTime(LastPlayUtcKey);
        else if (IsNewDay(lastTimeUTC, nowUTC))
        {
            isNewDay = true;
            SaveTime(LastPlayUtcKey);
            alreadyNotified.Clear();
        }

        isInitialized = true;
    }

    public static void Register(ITimerListener listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
        if (isInitialized && isNewDay && alreadyNotified.Add(listener))
            listener.OnDayChange();
    }

    public static void Unregister(ITimerListener listener)
    {
        listeners.Remove(listener);
        alreadyNotified.Remove(listener);
    }

    public static bool IsNewDay(DateTime old_time, DateTime current_time) => current_time.Date > old_time.Date;

    /// <summary>A stored time that is missing or unreadable counts as the beginning of 1970.</summary>
    public static DateTime LoadTime(string key)
    {
        if (!Settings.All.TryGetValue(key, out object? stored))
            return DateTime.UnixEpoch;
        if (stored is long milliseconds && milliseconds >= DateTimeOffset.MinValue.ToUnixTimeMilliseconds()
            && milliseconds <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())
        {
            return DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime;
        }

        Log.Warning($"The stored time \"{key}\" cannot be read ({stored}) and counts as absent.");
        return DateTime.UnixEpoch;
    }

    public static void SaveTime(string key) => Settings.SetLong(key, new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds());
}

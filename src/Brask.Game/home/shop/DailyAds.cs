using Brask.Runtime.Timer;
using Brask.Runtime.UI;

namespace Brask.Runtime;

/// <summary>The stored counts of the rewarded ads that may still be watched today.</summary>
public static class DailyAds
{
    public const int PerDay = 3;

    public static event Action? Changed;

    static HashSet<string> refilled => field ??= [];

    public static int Left(string key) => Settings.GetCount(key, PerDay, most: PerDay);

    public static void Store(string key, int left)
    {
        Settings.SetInt(key, left);
        Changed?.Invoke();
    }

    /// <summary>Begins a new day's count, once in a launch: every listener of every scene is told of the same new day.</summary>
    public static void Refill(string key)
    {
        if (refilled.Add(key))
            Store(key, PerDay);
    }

    /// <summary>In the frame that stores the new day: the game may be closed before any scene has a listener.</summary>
    [OnLaunch(order: 1)]
    static void RefillChests()
    {
        if (!TimerService.isNewDay)
            return;
        foreach (string key in ChestSectionUI.AdKeys)
            Refill(key);
    }
}

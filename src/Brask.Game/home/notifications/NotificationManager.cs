using Havrel.Core.Runtime;

namespace Brask.Runtime.UI;

/// <summary>The flags behind the red dots. They live with the scene and are never stored.</summary>
[ExecutionOrder(-99999)]
public sealed class NotificationManager : MonoSingleton<NotificationManager>
{
    readonly Dictionary<string, bool> _notifications = [];

    /// <summary>Raised by every <see cref="Set"/>, also when the flag stays as it was.</summary>
    public static event Action<string, bool>? OnNotificationChanged;

    public void Set(string key, bool value)
    {
        _notifications[key] = value;
        OnNotificationChanged?.Invoke(key, value);
    }

    public bool Get(string key) => _notifications.GetValueOrDefault(key);
}

/// <summary>The names of the red dots' flags.</summary>
public static class NotificationKeys
{
    public const string UPGRADE_EQUIPMENT = "u_eq";
    public const string WATCH_ADS_CHEST = "w_ads";
    public const string NEW_EVENT = "n_ev";
    public const string EQUIP_TAB = "e_t";
    public const string SHIP_TAB = "s_t";
    public const string PET_TAB = "p_t";

    public static string LevelUp(Ally ally) => $"{ally.id}";

    public static string Evolve(Ally ally) => $"r{ally.id}";

    public static string ChestAds(int chest) => $"{WATCH_ADS_CHEST}_{chest}";
}

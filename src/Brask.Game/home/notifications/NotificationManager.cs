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

/*
 * Lights one dot from a list of flags that its owner may change at run time. A value set directly
 * holds until a flag on the list is raised or the node is enabled again.
 */
namespace Brask.Runtime.UI;

/// <summary>A red dot outside any tree, lit while one of several flags is set.</summary>
public sealed class NotificationNode_MultiKey : Component
{
    public SceneObject? red_dot;
    public List<string> key_to_watch = [];

    bool hasNotification;

    public bool HasNotification() => hasNotification;

    public void SetNotification(bool value)
    {
        hasNotification = value;
        red_dot?.SetActive(value);
    }

    /// <summary>
    /// An empty list leaves the dot dark; otherwise one set flag is enough.
    /// </summary>
    public void Refresh() => SetNotification(key_to_watch.Exists(NotificationManager.Instance.Get));

    protected override void OnEnable()
    {
        NotificationManager.OnNotificationChanged += OnNotificationChanged;
        Refresh();
    }

    protected override void OnDisable() => NotificationManager.OnNotificationChanged -= OnNotificationChanged;

    void OnNotificationChanged(string key, bool value)
    {
        if (key_to_watch.Contains(key))
            Refresh();
    }
}

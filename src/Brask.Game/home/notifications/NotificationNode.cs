/*
 * Links red dots into a tree that mirrors the scene. A node finds its parent on waking and joins
 * it when enabled; a changed flag refreshes the node that watches it and then each ancestor in
 * turn.
 */
using Brask.Runtime.UI;

/// <summary>A red dot that follows one flag or, when there are nodes under it in the scene, any of theirs.</summary>
public class NotificationNode : Component
{
    public SceneObject? redDot;
    public string notificationKey = "";

    readonly List<NotificationNode> children = [];
    bool hasNotification;

    protected NotificationNode? parent { get; private set; }

    public bool HasNotification() => hasNotification;

    public void SetNotification(bool value)
    {
        hasNotification = value;
        redDot?.SetActive(value);
    }

    /// <summary>
    /// Once a node has children its own key no longer counts. Without children, an empty key leaves
    /// it dark.
    /// </summary>
    public virtual void Refresh() => SetNotification(children.Count > 0
        ? children.Exists(child => child.hasNotification)
        : notificationKey != "" && NotificationManager.Instance.Get(notificationKey));

    public void RefreshAndPropagateUp()
    {
        // Goes from the bottom up because a parent reads its children's stored state, which must
        // already be new.
        for (var node = this; node is not null; node = node.parent)
            node.Refresh();
    }

    public void AssignChildren(NotificationNode newChildren)
    {
        // A node reports in each time it is enabled, and must be listed once.
        if (children.Contains(newChildren))
            return;
        children.Add(newChildren);
        SetNotification(hasNotification || newChildren.hasNotification);
    }

    protected virtual bool Watches(string key) => key == notificationKey;

    protected override void OnWake() => parent =
        SceneObject.GetAll<NotificationNode>().Find(node => node != this) ?? SceneObject.Parent?.GetInParents<NotificationNode>();

    protected override void OnEnable()
    {
        NotificationManager.OnNotificationChanged += OnNotificationChanged;
        Refresh();
        parent?.AssignChildren(this);
    }

    protected override void OnDisable() => NotificationManager.OnNotificationChanged -= OnNotificationChanged;

    void OnNotificationChanged(string key, bool value)
    {
        if (Watches(key))
            RefreshAndPropagateUp();
    }
}

namespace Brask.Runtime.UI;

/// <summary>A red dot that stands for dots elsewhere, which need not exist yet: it follows their flags.</summary>
public sealed class NotificationNodeVirtualParent : NotificationNode
{
    public List<string> virtualLeafKeys = [];

    public override void Refresh()
    {
        SetNotification(virtualLeafKeys.Exists(NotificationManager.Instance.Get));
        parent?.RefreshAndPropagateUp();
    }

    protected override bool Watches(string key) => base.Watches(key) || virtualLeafKeys.Contains(key);
}

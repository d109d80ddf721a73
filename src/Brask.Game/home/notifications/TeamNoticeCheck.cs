/*
 * Recomputes the team dot on every change of coins or of any ally, and writes it straight to the
 * node without a flag.
 */
using Tarsin.Economy;

namespace Brask.Runtime.UI.Element;

/// <summary>Lights the dot of the home screen's team tab while any ally can be improved.</summary>
public sealed class TeamNoticeCheck : Component
{
    public required Currency coin;
    public required NotificationNode_MultiKey notification_node;

    protected override void OnStart()
    {
        coin.OnChanged += Check;
        foreach (var ally in AllyNotices.Everyone)
            ally.listener += OnAllyChanged;
        // The events tell only of changes, so the first state has to be worked out here.
        Check();
    }

    protected override void OnDestroy()
    {
        coin.OnChanged -= Check;
        foreach (var ally in AllyWritable.allies.Values)
            ally.listener -= OnAllyChanged;
    }

    void OnAllyChanged(AllyWritable ally) => Check();

    void Check() => notification_node.SetNotification(AllyNotices.Everyone.Any(ally => ally.CanImprove(coin)));
}

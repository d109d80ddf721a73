/*
 * Points a cell's dot at the flags of the ally it holds, again after each equip, un-equip or
 * change of coins.
 */
using Simple.PubSub;
using Tarsin.Economy;

namespace Brask.Runtime.UI.Element;

/// <summary>Lights the dot of a cell while the ally in it can be improved.</summary>
public sealed class Team_InventoryItemNoticeCheck : Component
{
    public required Currency coin;
    public required UIE_BaseEquipment_AllyDisplay ally_display;
    public required NotificationNode_MultiKey notification_node;

    protected override void OnEnable()
    {
        coin.OnChanged += Check;
        Dispatcher.Add(game_event.un_equip_ally, Check, invokeImmediately: false);
        Dispatcher.Add(game_event.equip_ally, Check);
    }

    protected override void OnDisable()
    {
        coin.OnChanged -= Check;
        Dispatcher.Remove(game_event.un_equip_ally, Check);
        Dispatcher.Remove(game_event.equip_ally, Check);
    }

    void Check()
    {
        // The previous ally's keys must go first, or its flags could still light this cell.
        notification_node.key_to_watch.Clear();
        if (ally_display.ally is not { locked: false } ally)
        {
            notification_node.SetNotification(false);
            return;
        }

        // Keys are listed before publishing, because the node refreshes only for keys it already
        // watches.
        notification_node.key_to_watch.AddRange(NotificationKeys.LevelUp(ally), NotificationKeys.Evolve(ally));
        ally.PublishNotices(coin);
    }
}

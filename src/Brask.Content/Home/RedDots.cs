/*
 * Attaches red dots to nodes along with the component that watches for a notification. Each Dotted
 * puts the watcher on the node and a hidden dot beneath it, then gives the watcher a reference to
 * the dot. The two tab methods build on Dotted and add a check component to the tab.
 */
using Brask.Runtime.UI;
using Brask.Runtime.UI.Element;

namespace Brask.Content;

/// <summary>Puts red dots on the upper right corners of things.</summary>
public static class RedDots
{
    extension(SceneObject node)
    {
        public SceneObject Dotted(string key) => node.Dotted(new NotificationNode { notificationKey = key });

        // The watcher stays on the visible node, as the dot itself starts inactive.
        public SceneObject Dotted(NotificationNode watcher) => node.With(watcher).Holding(watcher.redDot = Dot());

        public SceneObject Dotted(NotificationNode_MultiKey watcher) => node.With(watcher).Holding(watcher.red_dot = Dot());

        /// <summary>For the tab bar's shop tab.</summary>
        public SceneObject NoticingFreeDraws()
        {
            // The dot is moved further in than its default corner of -14, -12. The chain ends at
            // the dot, so the tab is returned separately.
            node.Part("Icon").Dotted(NotificationKeys.WATCH_ADS_CHEST).Part("Dot").Anchored(Align.TopRight, -26, -36);
            return node.With(new ShopNoticeCheck());
        }

        /// <summary>For the tab bar's team tab.</summary>
        public SceneObject NoticingUpgrades()
        {
            var check = new TeamNoticeCheck { coin = Wallet.Coins, notification_node = new() };
            // The check sits on the tab but its notification node sits on the icon, and the two
            // are joined by the field set above.
            node.Part("Icon").Dotted(check.notification_node).Part("Dot").Anchored(Align.TopRight, -26, -36);
            return node.With(check);
        }
    }

    static SceneObject Dot() => Pictures.Picture("Dot", "UI/red_dot").Sized(52, 52).Anchored(Align.TopRight, -14, -12).Inactive();
}

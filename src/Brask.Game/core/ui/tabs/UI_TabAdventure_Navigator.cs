using Tarsin.UI;

namespace Brask.Runtime.UI.Navigator;

/// <summary>The tab of the zone picker.</summary>
public sealed class UI_TabAdventure_Navigator : UI_Navigator_Tab
{
    public override SceneObject GameObject => identify.campaign.Popup.SceneObject;
}

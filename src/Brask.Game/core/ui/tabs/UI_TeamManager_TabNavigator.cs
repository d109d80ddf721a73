using Tarsin.UI;

namespace Brask.Runtime.UI.Navigator;

/// <summary>The tab of the ship and its crew.</summary>
public sealed class UI_TeamManager_TabNavigator : UI_Navigator_Tab
{
    public override SceneObject GameObject => identify.team_manager.Popup.SceneObject;
}

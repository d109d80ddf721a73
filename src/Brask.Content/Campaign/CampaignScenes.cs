using Brask.Editor;
using Brask.Runtime;

namespace Brask.Content;

/// <summary>A run of the selected zone, for the player or for a developer to watch.</summary>
public static class CampaignScenes
{
    public const string Auto = "Scenes/AutoCampaign";

    [Address(SceneAddress.Campaign)]
    static Scene Played() => new(BattleScreen.Build(new(), new EventManager(), Ship.ForBattle()));

    [Address(Auto)]
    static Scene Unattended() => new(BattleScreen.Build(new(), new T_AutoEventManager(), Ship.ForBattle()));
}

namespace Brask.Runtime;

/// <summary>Switches its object off when the player takes a blessing.</summary>
public sealed class HideOnBlessing : Component
{
    protected override void OnEnable() => CampaignManager.on_choose_blessing += Hide;

    protected override void OnDisable() => CampaignManager.on_choose_blessing -= Hide;

    void Hide(int skill_id) => SceneObject.SetActive(false);
}

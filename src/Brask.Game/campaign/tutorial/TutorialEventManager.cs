namespace Brask.Runtime;

/// <summary>Points a hand at the event button while it waits, and reports each tap.</summary>
public sealed class TutorialEventManager : EventManager
{
    public SceneObject hand = null!;

    int index_click;

    protected override void OnAfterEventStarted() => hand.SetActive(true);

    protected override void OnAfterClickEvent()
    {
        hand.SetActive(false);
        var (pattern, equipment) = TutorialCampaignManager.CurrentPreset;
        AnalyticsLogUtil.LogTutorialBegin(index_click++, pattern, equipment);
    }
}

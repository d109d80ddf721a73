namespace Brask.Runtime;

/// <summary>Points a hand at the event button while it waits, and reports each tap.</summary>
public sealed class TutorialEventManager : EventManager
{
    public SceneObject hand = null!;

    /// <summary>The step that asks for the first tap on the button; the guide's other steps point elsewhere.</summary>
    public int prompt_step = 1;

    /// <summary>The first step after the guide has had its say.</summary>
    public int guide_end = 4;

    int index_click;
    bool waiting;

    /// <summary>The button stays away until it has something to do.</summary>
    public override Task OnStartTrigger(CancellationToken token, IEvent current_event)
    {
        m_ui_button_event.SceneObject.SetActive(true);
        return base.OnStartTrigger(token, current_event);
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_ui_button_event.SceneObject.SetActive(false);
    }

    protected override void OnEnable() => CompletedStep.NextStep += Point;

    protected override void OnDisable() => CompletedStep.NextStep -= Point;

    protected override void OnAfterEventStarted()
    {
        waiting = true;
        Point();
    }

    protected override void OnAfterClickEvent()
    {
        waiting = false;
        hand.SetActive(false);
        var (pattern, equipment) = TutorialCampaignManager.CurrentPreset;
        AnalyticsLogUtil.LogTutorialBegin(index_click++, pattern, equipment);
    }

    /// <summary>Only one hand shows at a time: while another step points at its own button, this one waits.</summary>
    void Point()
    {
        int step = TutorialStep.Step(TutorialStep.BEGINNER);
        hand.SetActive(waiting && (step == prompt_step || step >= guide_end));
    }
}

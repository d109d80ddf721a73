/*
 * Moves a tutorial's stored counter on by one and raises the static NextStep, on which each
 * enabled TutorialStep checks whether it is now due.
 */
namespace Brask.Runtime;

/// <summary>Finishes one step of a tutorial, once and only in its turn.</summary>
public sealed class CompletedStep : Component
{
    public string m_tutorial_name = TutorialStep.BEGINNER;
    public int m_step;
    public bool m_completed_on_disable;
    public bool m_completed_on_enable;

    public static event Action? NextStep;

    public void Completed()
    {
        if (TutorialStep.Step(m_tutorial_name) != m_step)
            return;
        // Stored before the event is raised, because the listeners read the counter to decide what
        // to show.
        TutorialStep.Step(m_tutorial_name, m_step + 1);
        NextStep?.Invoke();
    }

    protected override void OnEnable()
    {
        if (m_completed_on_enable)
            Completed();
    }

    protected override void OnDisable()
    {
        if (m_completed_on_disable)
            Completed();
    }
}

namespace Brask.Runtime;

/// <summary>A step that points a hand at something, after a moment.</summary>
public sealed class TutorialStepClick : TutorialStep
{
    public float delay = 0.8f;
    public required SceneObject m_hand;

    protected override void OnTriggerTutorial() => Tweens.After(delay, () => m_hand.SetActive(true)).Targeting(this);

    protected override void OnSkipTutorial() => m_hand.SetActive(false);
}

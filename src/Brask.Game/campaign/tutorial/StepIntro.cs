/*
 * Plays a spoken step as one sequence of curtain, typed text, button and hand, and takes it all
 * away in OnCompletedStep.
 */
namespace Brask.Runtime;

/// <summary>A step that says something and waits for its own button.</summary>
public class StepIntro : SpokenStep
{
    public required SceneObject m_hand;
    public required PushButton m_button;
    public float m_button_duration = 0.2f;

    /// <summary>Clears the step away. A <see cref="CompletedStep"/> moves the counter.</summary>
    public virtual void OnCompletedStep()
    {
        // Ends an opening that is still running and skips its callbacks, which would otherwise
        // show the panel or the hand after they are hidden here.
        Tweens.Complete(this, withCallbacks: false);
        m_hand.SetActive(false);
        Close();
        m_button.Interactable = false;
        new Sequence(this)
            .Append(m_button.Transform.Pop(shown: false, m_button_duration))
            .AppendCallback(() => m_button.SceneObject.SetActive(false));
    }

    protected override void OnTriggerTutorial()
    {
        m_content.SetActive(false);
        m_hand.SetActive(false);
        m_button.Transform.LocalScale = Vector3.Zero;
        m_button.SceneObject.SetActive(true);
        // The panel waits for the loader's curtain to open, and the button pops in only after the
        // typing.
        Open(delay: Loader.Instance.animation.duration_open)
            .Append(Typing())
            .Append(m_button.Transform.Pop(shown: true, m_button_duration))
            .AppendCallback(() => m_hand.SetActive(true));
    }
}

/*
 * Slides the story book out of the way and back, and runs the "fighting" caption on the game
 * area's text line. Enable starts the caption only when the slide down has finished; Disable only
 * raises the book, and StopTextAnimation ends the caption.
 */
using Brask.Runtime.Book;
using Brask.Runtime.Timer;

namespace Brask.Runtime;

/// <summary>Lowers the story book to show crossed swords and a "fighting" caption.</summary>
public sealed class FightingPanel : Component
{
    const float SlideSeconds = 0.5f;

    public required StateAnimator animator;
    public required Transform sword;

    MessageView message_view = null!;
    UiRect message_rect = null!;
    /// <summary>
    /// The book's height, negated: a book 400 high that rests at 50 slides down to -350.
    /// </summary>
    float hiddenY;
    float anchorPos;
    Tween? textTween;

    public void Enable() =>
        message_rect.TweenAnchoredY(anchorPos + hiddenY, SlideSeconds).Eased(Ease.InBack).OnComplete(AnimateFighting);

    public void Disable() => message_rect.TweenAnchoredY(anchorPos, SlideSeconds).Eased(Ease.OutBack);

    public void AnimateFighting()
    {
        // Two runs at once would both write to the one caption line.
        textTween?.Kill();
        textTween = FightingCaption.Run(this, 1.5f, MiniGameText.Show);
    }

    public void TriggerAnimation() => animator.SetTrigger("Fight");

    public void StopTextAnimation()
    {
        textTween?.Kill();
        MiniGameText.Show("");
    }

    protected override void OnWake()
    {
        sword.Position = (MiniGameView.Instance.rect.Center - new Vector2(0, 2)).WithZ();
        message_view = MessageView.Instance;
        message_rect = message_view.UiRect;
        (hiddenY, anchorPos) = (-message_rect.Size.Y, message_rect.AnchoredPosition.Y);
        Log.Info($"hidden y {hiddenY}");
    }
}

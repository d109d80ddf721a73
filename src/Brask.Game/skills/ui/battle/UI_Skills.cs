/*
 * Swaps the story book for the skill bars or the swords when a fight starts, and back when it
 * ends. Active(true) waits for the book to slide out, picks bars or swords by the bars' lengths,
 * and starts the fighting caption a frame later. Active(false) only hides the panels, while
 * Dispose also stops the caption and slides the book back in. The caption's tween is targeted at
 * this component, which is how StopTextAnimation finds it.
 */
using Brask.Runtime.Book;
using Brask.Runtime.Timer;
using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Takes the story book's place during a fight: the skill bars, or crossed swords for a ship without skills.</summary>
public sealed class UI_Skills : MonoSingleton<UI_Skills>
{
    const float SlideSeconds = 0.5f;
    const float SwordDrop = 2;

    /// <summary>The part that slides in from the left.</summary>
    public required UiRect rect;

    public required UIE_ActiveSkillBar active_skill_bar;
    public required UIE_PassiveSkillBar passive_skill_bar;
    public required StateAnimator animator;
    public required Transform sword;
    public required SceneObject panel_sword;

    float rect_hiddenX;
    float rect_anchorPos;

    static MessageView Book => MessageView.Instance;

    public async Task Active(bool active, CancellationToken token)
    {
        if (!active)
        {
            Show(bars: false, swords: false);
            return;
        }

        // The lengths are read only after this wait, because a bar that has not gathered its
        // skills yet counts as having none.
        await MessageSlideOutAnimation(token);
        bool hasSkills = active_skill_bar.Length + passive_skill_bar.Length > 0;
        Show(bars: hasSkills, swords: !hasSkills);
        if (hasSkills)
            await RectSlideInAnimation(token);
        else
            TriggerAnimation();

        // The slides end without throwing when cancelled, so the token is checked again before the
        // caption starts.
        await Wait.NextFrame();
        if (token.IsCancellationRequested)
            StopTextAnimation();
        else
            AnimateFighting();
    }

    /// <summary>Ends the fight's showing, and brings the story book back.</summary>
    public void Dispose()
    {
        Dismiss();
        MessageSlideInAnimation(SceneTokenSource.Instance.Token).Forget();
    }

    public void TriggerAnimation() => animator.SetTrigger("Fight");

    public void AnimateFighting()
    {
        FightingCaption.Run(this, 1, MiniGameText.Show).Targeting(this);
        Log.Info("Animate fighting text");
    }

    public void StopTextAnimation()
    {
        Log.Info("Stop text anim");
        // Kills what is targeted at this component, then blanks the text that the caption had
        // reached.
        Tweens.Kill(this);
        MiniGameText.Show("");
    }

    public async Task RectSlideInAnimation(CancellationToken token)
    {
        // Only X jumps to the hidden place; Y is kept. A slide that does not finish hides
        // everything again.
        rect.AnchoredPosition = rect.AnchoredPosition with { X = rect_hiddenX };
        if (!await rect.TweenAnchoredX(rect_anchorPos, SlideSeconds).AsyncWaitForCompletion(token))
            Dismiss();
    }

    public async Task MessageSlideOutAnimation(CancellationToken token)
    {
        // A cancelled slide-out is reversed with a token that cannot be cancelled, so the book
        // does not stay halfway. A book that no longer exists is left alone.
        if (await Completes(Book.AnimOut(token)) || !Book.Exists())
            return;
        await Book.AnimIn(CancellationToken.None);
        StopTextAnimation();
    }

    public async Task MessageSlideInAnimation(CancellationToken token)
    {
        if (!await Completes(Book.AnimIn(token)) && Book.Exists())
            await Book.AnimOut(CancellationToken.None);
        StopTextAnimation();
        Log.Info("slide message in");
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The resting X has to be read before a slide moves the panel. A panel 400 wide gets -400
        // as its hidden X.
        sword.Position = (MiniGameView.Instance.rect.Center - SwordDrop * Vector2.UnitY).WithZ();
        (rect_hiddenX, rect_anchorPos) = (-rect.Size.X, rect.AnchoredPosition.X);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopTextAnimation();
    }

    /// <summary>False when the step ended as cancelled.</summary>
    static async Task<bool> Completes(Task step)
    {
        // Waiting for the first of one task to end takes nothing from it, so its cancellation is not thrown here.
        await Task.WhenAny(step);
        // Only cancellation gives false; a step that ended with an exception gives true.
        return !step.IsCanceled;
    }

    void Dismiss()
    {
        Show(bars: false, swords: false);
        StopTextAnimation();
    }

    void Show(bool bars, bool swords)
    {
        active_skill_bar.Active(bars);
        passive_skill_bar.Active(bars);
        panel_sword.SetActive(swords);
    }
}

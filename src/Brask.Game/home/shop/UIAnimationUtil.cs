/*
 * Starts tweens that bring UI rects in or pulse them, leaving each rect at its resting position or
 * at full scale.
 */
namespace Brask.Runtime.UI;

/// <summary>The entrances and the pulse of the shop's entries. Each first ends what the last one left running.</summary>
public static class UIAnimationUtil
{
    public static void SlideFromLeft(UiRect rect, float delay, float duration)
    {
        // Completing the old tween puts the rect at rest before its position is read; a half-done
        // slide would otherwise become the new resting place.
        Tweens.Complete(rect);
        var rest = rect.AnchoredPosition;
        rect.AnchoredPosition = rest - new Vector2(Screen.Width, 0);
        rect.TweenAnchoredX(rest.X, duration).Delayed(delay).Eased(Ease.OutCubic);
    }

    public static void PopFadeIn(UiRect rect, float delay, float duration)
    {
        var group = rect.Get<CanvasGroup>() ?? rect.SceneObject.Add<CanvasGroup>();
        // Killing is enough here, since the scale and alpha are set outright on the next line.
        Tweens.Kill(rect);
        Tweens.Kill(group);
        (rect.LocalScale, group.Alpha) = (new(0.8f), 0);
        rect.Pop(shown: true, duration).Delayed(delay);
        group.TweenAlpha(1, duration).Delayed(delay);
    }

    public static Sequence Pulse(UiRect rect)
    {
        Tweens.Kill(rect, complete: true);
        rect.LocalScale = Vector3.One;
        return new Sequence(rect)
            .Append(rect.TweenScale(1.2f, 0.2f).Eased(Ease.OutBack))
            .Append(rect.TweenScale(1, 0.2f).Eased(Ease.InOutQuad));
    }
}

/*
 * Turns single properties of components into tweens by handing Tweens.To the component with a
 * getter and a setter that work on its live value. No state is kept here, and the returned tween
 * can go into a Sequence.
 */
using Brask.Engine.Interface;
using Brask.Engine.Rendering;

namespace Brask.Engine.Tweening;

/// <summary>Tweens of the engine's other components; each component is its tween's target.</summary>
public static class ComponentTweens
{
    extension(UiRect rect)
    {
        // Y is read afresh at each write, so a tween of Y can run alongside: writing 20 over (10,
        // 5) gives (20, 5).
        public Tween TweenAnchoredX(float end, float duration) => Tweens.To(
            rect, () => rect.AnchoredPosition.X,
            x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, end, duration);

        public Tween TweenAnchoredY(float end, float duration) => Tweens.To(
            rect, () => rect.AnchoredPosition.Y,
            y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, end, duration);

        public Tween TweenAnchorMax(Vector2 end, float duration) =>
            Tweens.To(rect, () => rect.AnchorMax, value => rect.AnchorMax = value, end, duration);
    }

    /// <summary>
    /// Only alpha is replaced, on the colour as it stands at each write, so a tint changed during
    /// the fade is kept.
    /// </summary>
    public static Tween TweenAlpha(this Renderer renderer, float end, float duration) =>
        Tweens.To(renderer, () => renderer.Color.A, alpha => renderer.Color = renderer.Color.WithAlpha(alpha), end, duration);

    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tweens.To(image, () => image.FillAmount, amount => image.FillAmount = amount, end, duration);

    /// <summary>
    /// Each write sets both axes, so two of these at once on one element overwrite each other.
    /// </summary>
    public static Tween TweenFlexible(this LayoutElement element, Vector2 end, float duration) =>
        Tweens.To(element, () => element.Flexible, value => element.Flexible = value, end, duration);

    public static Tween TweenSize(this Camera camera, float end, float duration) =>
        Tweens.To(camera, () => camera.Size, size => camera.Size = size, end, duration);

    public static Tween TweenScroll(this ScrollView view, float end, float duration) =>
        Tweens.To(view, () => view.VerticalPosition, position => view.VerticalPosition = position, end, duration);
}

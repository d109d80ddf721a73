/*
 * Shows a wave's state with one image, whose sprite is swapped and whose scale is tweened between
 * 0 and 1.
 */
namespace Brask.Runtime.UI;

/// <summary>One wave on the strip.</summary>
public sealed class UIE_WaveNode : Component
{
    public required Image m_image;
    public required Sprite m_current;
    public required Sprite m_pass;

    /// <summary>
    /// Hides the image by scale and leaves its object active, so that the next pop can grow it from
    /// nothing.
    /// </summary>
    public void None() => m_image.Transform.LocalScale = Vector3.Zero;

    public Tween Current(bool active, float duration) => Pop(m_current, active, duration);

    public Tween Pass(bool active, float duration) => Pop(m_pass, active, duration);

    public Tween Tween(Sprite sprite, float end, float duration, Ease ease)
    {
        m_image.Sprite = sprite;
        return m_image.Transform.TweenScale(end, duration).Eased(ease);
    }

    Tween Pop(Sprite sprite, bool active, float duration) => Tween(sprite, active ? 1 : 0, duration, Popping.EaseOf(active));
}

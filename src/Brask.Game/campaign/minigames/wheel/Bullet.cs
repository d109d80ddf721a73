/*
 * Shrinks and fades the icon of a used shot; Reset brings back full opacity and the scale that
 * OnWake recorded, so OnWake must run before the first Reset.
 */
namespace Brask.Runtime.MiniGame;

/// <summary>The icon of one shot that is left.</summary>
public sealed class Bullet : Component
{
    public required SceneObject model_on;
    public float disappearDuration = 0.2f;

    Vector3 originalScale;
    SpriteRenderer? spriteRenderer;

    public void Use()
    {
        model_on.Transform.TweenScale(0, disappearDuration).Eased(Ease.OutBack);
        spriteRenderer?.TweenAlpha(0, disappearDuration);
    }

    public void Reset()
    {
        model_on.SetActive(true);
        model_on.Transform.LocalScale = originalScale;
        // Skipped when model_on has no sprite renderer; then only the scale matters.
        spriteRenderer?.Color = spriteRenderer.Color.WithAlpha(1);
    }

    protected override void OnWake() =>
        (spriteRenderer, originalScale) = (model_on.Get<SpriteRenderer>(), model_on.Transform.LocalScale);
}

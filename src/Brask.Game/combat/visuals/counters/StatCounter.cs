namespace Brask.Runtime.UI;

/// <summary>A number on screen that counts to each new value while its frame gives a little punch.</summary>
public abstract class StatCounter : Component
{
    public Transform punch_rect = null!;

    /// <summary>The number shown.</summary>
    protected float current_value;

    /// <summary>Drops the count that is running, and starts one from the number shown.</summary>
    protected void CountTo(float target, float seconds)
    {
        StopCounting();
        Tweens.Kill(punch_rect);
        punch_rect.LocalScale = Vector3.One;
        punch_rect.PunchScale(new(0.1f), 0.2f, vibrato: 1, elasticity: 0);
        Tweens.Between(this, current_value, target, seconds, value => Show(current_value = value)).Eased(Ease.OutQuad);
    }

    protected void StopCounting() => Tweens.Kill(this);

    protected abstract void Show(float value);

    protected override void OnEnable() => Localization.Changed += OnLocaleChanged;

    protected override void OnDisable() => Localization.Changed -= OnLocaleChanged;

    protected static string Floored(float value) => MathF.Floor(value).Grouped();

    void OnLocaleChanged(Locale locale) => Show(current_value);
}

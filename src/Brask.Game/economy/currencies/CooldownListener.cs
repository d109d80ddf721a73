namespace Tarsin.Economy;

/// <summary>Shows an object for as long as a currency is being refilled.</summary>
public sealed class CooldownListener : Component
{
    public required SceneObject m_ui_cooldown_object;
    public required Cooldown m_cooldown;

    protected override void OnEnable()
    {
        m_cooldown.currency.OnChanged += OnChanged;
        OnChanged();
    }

    protected override void OnDisable() => m_cooldown.currency.OnChanged -= OnChanged;

    void OnChanged() => m_ui_cooldown_object.SetActive(m_cooldown.active);
}

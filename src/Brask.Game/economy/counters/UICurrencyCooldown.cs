/*
 * Listens to the cooldown while enabled and rewrites the label at each tick.
 */
using Tarsin.Economy;

namespace Brask.Runtime.UI;

/// <summary>Shows the minutes and seconds to a refill's next grant.</summary>
public sealed class UICurrencyCooldown : Component
{
    public required Cooldown m_cooldown;
    public required Label m_text_mesh;

    protected override void OnEnable()
    {
        m_cooldown.OnChanged += Show;
        // Ticks come only below the cap, so the label gets its first text here.
        Show(m_cooldown.next_time - Clock.Now);
    }

    protected override void OnDisable() => m_cooldown.OnChanged -= Show;

    void Show(TimeSpan left) => m_text_mesh.Text = left.ToString(@"mm\:ss", Localization.Culture);
}

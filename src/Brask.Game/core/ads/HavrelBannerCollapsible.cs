/*
 * Switches between a small and a large banner. The Active and Expanded setters store a change and
 * call Refresh, which shows at most one of the two and, while the small one is up, starts the
 * timer that expands it.
 */
namespace Havrel.Ads.Runtime;

/// <summary>Shows a small banner, and a large one in its place after a while.</summary>
[AdsConfigs("collapsible-banner")]
public sealed class HavrelBannerCollapsible : MonoAds<HavrelBannerCollapsible, IBannerCollapsible>, IBannerCollapsible
{
    public required Background m_banner_wrapper_small;
    public required Background m_banner_wrapper_large;

    /// <summary>Game seconds until a collapsed banner expands.</summary>
    public float m_delta = 30;

    public bool m_active;
    public bool m_expanded;

    public bool Expanded
    {
        get => m_expanded;
        set
        {
            if (m_expanded == value)
                return;
            m_expanded = value;
            // While inactive the form is only remembered, and shows at the next activation.
            if (m_active)
                Refresh();
        }
    }

    public bool Active
    {
        get => m_active;
        set
        {
            if (m_active == value)
                return;
            m_active = value;
            Refresh();
        }
    }

    public void SetExpanded(bool expanded) => Expanded = expanded;

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        // Drops a pending timer, so that repeated calls leave one at most and a hidden banner does
        // not expand later.
        StopRoutines();
        m_banner_wrapper_large.Active(m_active && m_expanded);
        m_banner_wrapper_small.Active(m_active && !m_expanded);
        if (m_active && !m_expanded)
            StartRoutine(ExpandLater());
    }

    IEnumerable<Pause> ExpandLater()
    {
        yield return Pause.Seconds(m_delta);
        // Going through the setter makes Refresh swap the banners.
        Expanded = true;
    }
}

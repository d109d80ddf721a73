/*
 * Keeps one banner view in step with the ads state and the active flag. The Initialized state
 * builds a view through the provider and starts loading it; Skip or destruction disposes of it.
 * Active may be called before a view exists, because the flag is kept and applied when one is
 * built. Listeners hear the visibility on registering, when the flag changes and when an ad loads.
 */
using Havrel.Ads.Runtime;

namespace Havrel.NetworkAds.Runtime;

/// <summary>A banner. It counts as visible while it is active and has a view, whether an ad has arrived in that or not.</summary>
[AdsConfigs("banner")]
public sealed class NetworkAdsBanner : MonoAds<NetworkAdsBanner, IBanner>, IBanner
{
    const float RetrySeconds = 3;

    public bool m_active = true;
    public IParameter<Vector2> position = new Bottom();
    public IParameter<Vector2> size = new FullWidth();

    Action<bool>? m_on_update;
    IBannerAd? m_banner_view;

    bool Visible => m_active && m_banner_view is not null;

    /// <summary>The listener hears the current visibility at once.</summary>
    public void RegisterEvent(Action<bool> on_update)
    {
        m_on_update += on_update;
        on_update(Visible);
    }

    public void UnRegisterEvent(Action<bool> on_update) => m_on_update -= on_update;

    public void Active(bool active)
    {
        if (m_active == active)
            return;

        m_active = active;
        Announce();
        if (active)
            m_banner_view?.Show();
        else
            m_banner_view?.Hide();
    }

    protected override void OnWake()
    {
        base.OnWake();
        NetworkAdsManager.RegisterEvent(OnAdsState);
    }

    protected override void OnDestroy()
    {
        // Unregistering comes first, so a later state can't build a view for a destroyed banner.
        NetworkAdsManager.UnRegisterEvent(OnAdsState);
        Release();
        base.OnDestroy();
    }

    void OnAdsState(AdsState state)
    {
        if (state == AdsState.Initialized)
            Build();
        else if (state == AdsState.Skip)
            Release();
    }

    void Build()
    {
        m_banner_view = NetworkAdsManager.Provider.CreateBanner(UnitId, size.Result(), position.Result());
        // The retry reads the field when it fires, so it loads nothing if the view was released
        // meanwhile.
        m_banner_view.FailedToLoad += _ => this.LoadLazy(RetrySeconds, () => m_banner_view?.Load());
        m_banner_view.Loaded += Announce;
        m_banner_view.Paid += OnAdPaid;
        m_banner_view.Load();
        // The flag may have been cleared before there was a view to hide.
        if (!m_active)
            m_banner_view.Hide();
    }

    void Release()
    {
        m_banner_view?.Dispose();
        m_banner_view = null;
    }

    void Announce() => m_on_update?.Invoke(Visible);

    void OnAdPaid(AdValue? value) => AttributionAdTracking.Report(value, UnitId, "Banner");
}

namespace Havrel.NetworkAds.Runtime;

/// <summary>Whether ads may load: not yet (or never, after a failed start), yes, or no more until the next launch.</summary>
public enum AdsState { None, Initialized, Skip }

/// <summary>Hears the state of the ads.</summary>
public delegate void OnAdsCallbackHandler<in T>(T ads_state);

/// <summary>Gathers consent, starts the ad provider, and tells the ad components when they may load.</summary>
[ExecutionOrder(-999)]
public sealed class NetworkAdsManager : Component
{
    static OnAdsCallbackHandler<AdsState>? m_on_ads_callback_state_handler;
    static bool m_initialized;
    static AdsState m_ads_state;

    /// <summary>The host's provider, or the game's own house ads when it brings none.</summary>
    internal static IAdService Provider => App.Platform.Ads ??= new HouseAdService();

    /// <summary>The listener hears the current state at once.</summary>
    public static void RegisterEvent(OnAdsCallbackHandler<AdsState> listener)
    {
        m_on_ads_callback_state_handler += listener;
        listener(m_ads_state);
    }

    public static void UnRegisterEvent(OnAdsCallbackHandler<AdsState> listener) => m_on_ads_callback_state_handler -= listener;

    /// <summary>Whether the provider has started, skipped or not.</summary>
    public static bool Initialized() => m_initialized;

    public static AdsState AdsStatus() => m_ads_state;

    /// <summary>Switches all but rewarded ads off until the next launch.</summary>
    public static void Skip()
    {
        bool announced = m_ads_state == AdsState.Initialized;
        m_ads_state = AdsState.Skip;
        if (announced)
            m_on_ads_callback_state_handler?.Invoke(AdsState.Skip);
    }

    protected override void OnStart() => Provider.UpdateConsent(OnConsentUpdated);

    static void OnConsentUpdated(string? error)
    {
        if (error is not null)
            Log.Error(error);
        else
            Provider.ShowConsentFormIfRequired(OnConsentGathered);
    }

    static void OnConsentGathered(string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
        }
        else if (Provider.CanRequestAds)
        {
            Log.Info("[ads][manager] initializing ...");
            Provider.Start(OnProviderStarted);
        }
    }

    static void OnProviderStarted()
    {
        Log.Info("[ads][manager] initialized");
        m_initialized = true;
        if (m_ads_state == AdsState.Skip)
            return;
        m_ads_state = AdsState.Initialized;
        m_on_ads_callback_state_handler?.Invoke(AdsState.Initialized);
    }
}

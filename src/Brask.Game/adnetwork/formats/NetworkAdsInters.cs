/*
 * Loads an interstitial ad, hands it out through Show and, if the caller asks for it, loads the
 * next when that one closes or fails to show. Loading starts from the callback given to the slot
 * on waking. A failed load is tried again after RetrySeconds until Unload is called. In the Skip
 * state, Show goes straight to the caller's callback and OnAnswer returns false for an ad that was
 * still loading.
 */
using Havrel.Ads.Runtime;

namespace Havrel.NetworkAds.Runtime;

/// <summary>Keeps one interstitial ad loaded.</summary>
[AdsConfigs("inters")]
public sealed class NetworkAdsInters : MonoAds<NetworkAdsInters, IInters>, IInters
{
    const float RetrySeconds = 3;

    readonly AdSlot ad = new(AdFormat.Interstitial);
    bool allowLoadAds = true;

    public bool Available() => NetworkAdsManager.AdsStatus() != AdsState.Skip && ad.CanShow;

    public void Show(Action? callback, bool load_new_ad)
    {
        if (!Available())
        {
            callback?.Invoke();
            return;
        }

        var ready = ad.Held!;
        if (load_new_ad)
        {
            // These are attached before the caller's callback, so the next load is requested
            // before that callback runs.
            ready.FailedToShow += _ => LoadImmediately();
            ready.Closed += LoadImmediately;
            ready.Paid += OnAdPaid;
        }

        ready.Closed += callback;
        ready.FailedToShow += _ => callback?.Invoke();
        ready.Show();
    }

    /// <summary>Failed loads are no longer retried.</summary>
    public void Unload() => allowLoadAds = false;

    protected override void OnWake()
    {
        base.OnWake();
        ad.Follow(LoadImmediately);
    }

    protected override void OnDestroy()
    {
        ad.Unfollow();
        base.OnDestroy();
    }

    void LoadImmediately()
    {
        Context.Call(() => Log.Info($"[ads][inters][{key}] load immediately..."));
        ad.Load(UnitId, OnAnswer, OnLoadFailed);
    }

    bool OnAnswer()
    {
        Context.Call(() => Log.Info($"[ads][inters][{key}] load callback..."));
        return NetworkAdsManager.AdsStatus() != AdsState.Skip;
    }

    void OnLoadFailed(string? error)
    {
        // A null error isn't logged, but it is retried like any other.
        if (error is not null)
            Log.Error(error);
        if (allowLoadAds)
            this.LoadLazy(RetrySeconds, LoadImmediately);
    }

    void OnAdPaid(AdValue? value) => AttributionAdTracking.Report(value, UnitId, "Interstitial");
}

/*
 * Loads a rewarded ad once the ads manager is initialized, then another after each one closes or
 * fails to show. A failed load is repeated after RetrySeconds, without a limit. Show reports
 * failure at once when no ad is ready, and otherwise passes on_completed to the ad itself.
 */
using Havrel.Ads.Runtime;

namespace Havrel.NetworkAds.Runtime;

/// <summary>
/// Keeps one rewarded ad loaded. The player asks for these, so <see cref="NetworkAdsManager.Skip"/> leaves them on.
/// </summary>
[AdsConfigs("reward")]
public sealed class NetworkAdsRewarded : MonoAds<NetworkAdsRewarded, IReward>, IReward
{
    const float RetrySeconds = 1;

    readonly AdSlot ad = new(AdFormat.Rewarded);

    public void Show(Action? on_failed, Action? on_completed)
    {
        if (ad.Held is not { CanShow: true } ready)
        {
            on_failed?.Invoke();
            return;
        }

        ready.FailedToShow += _ =>
        {
            on_failed?.Invoke();
            LoadImmediately();
        };
        // A HouseAd pays the reward before it raises Closed, so on_completed runs ahead of the
        // next load.
        ready.Closed += LoadImmediately;
        ready.Paid += OnAdPaid;
        ready.Show(on_completed);
    }

    protected override void OnStart() => StartRoutine(LoadOnceStarted());

    IEnumerable<Pause> LoadOnceStarted()
    {
        yield return Pause.Until(NetworkAdsManager.Initialized);
        LoadImmediately();
    }

    void LoadImmediately()
    {
        Context.Call(() => Log.Info($"[ads][reward][{key}] load immediately ..."));
        ad.Load(UnitId, wanted: () => true, failed: _ => this.LoadLazy(RetrySeconds, LoadImmediately));
    }

    void OnAdPaid(AdValue? value) => AttributionAdTracking.Report(value, UnitId, "Rewarded");
}

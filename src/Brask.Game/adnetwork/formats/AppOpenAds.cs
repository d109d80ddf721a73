using Havrel.Ads.Runtime;

namespace Havrel.NetworkAds.Runtime;

/// <summary>What the two app-open ads share: they load as soon as ads may, and let go when ads are switched off.</summary>
[AdsConfigs("app-open")]
public abstract class AppOpenAds<TAds> : MonoAds<TAds>
{
    private protected readonly AdSlot ad = new(AdFormat.AppOpen);

    private protected static bool AdsAreOn => NetworkAdsManager.AdsStatus() == AdsState.Initialized;

    /// <summary>The caller has made sure that an ad is available.</summary>
    public virtual void Show()
    {
        ad.Held!.Paid += OnAdPaid;
        ad.Held.Show();
    }

    protected abstract void LoadImmediately();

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

    void OnAdPaid(AdValue? value) => AttributionAdTracking.Report(value, UnitId, "AppOpen");
}

/*
 * Grants an energy pack for a rewarded ad: the inherited purchase step runs only from the watched
 * callback, so when no ad is ready a toast appears and the day's count stays untouched.
 */
using Havrel.Ads.Runtime;

namespace Brask.Runtime.UI;

/// <summary>Energy for watching an ad.</summary>
public sealed class EnergyPackByAds : EnergyPack
{
    public static void AdsNotAvailable() =>
        Toast.Instance.Notify(i18n.Get(i18n.text_game.ads_is_not_available), Toast.Type.Warning);

    protected override void Pay()
    {
        if (Ads<IReward>.TryGet(AdKey.Reward, out var ad))
            ad.Show(AdsNotAvailable, OnWatched);
        else
            AdsNotAvailable();
    }

    void OnWatched()
    {
        AnalyticsLogUtil.LogGamePlayBooster(CampaignManager.zone_index_selected, AnalyticsParam.ADS_BUY_ENERGY);
        OnPurchaseSucceed();
    }
}

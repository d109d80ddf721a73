/*
 * Sells a one-card board from one chest. Whichever button succeeds, the gem and key button or the
 * ad button, ends in OpenGacha, which takes no payment itself.
 */
namespace Brask.Runtime.UI;

/// <summary>One chest on the shelf: a draw for a key, for gems or for an ad.</summary>
public sealed class ChestPackItem : Component
{
    /// <summary>
    /// Multiplies the gem cost into the price of taking all: a chest at 80 gems asks 880.
    /// </summary>
    const int DrawsForTakeAll = 11;

    public ChestType chest_type;
    public required Treasure treasure;
    public required ButtonKeyGem button_key_gem;
    public required ButtonAds button_ads;

    public void Initialize(string ads_pref_key)
    {
        button_ads.Initialize(ads_pref_key);
        button_ads.watch_ads_success = OnAdWatched;
        button_ads.watch_ads_fail = () => Log.Info("Watch ads failed.");
        button_key_gem.Initialize(treasure.cost_gem, treasure.key_id);
        button_key_gem.on_bought_action = OpenGacha;
    }

    public void OpenGacha() =>
        CardGachaPopup.Deal(treasure, GachaType.OneCard, chest_type, treasure.cost_gem, DrawsForTakeAll * treasure.cost_gem);

    /// <summary>
    /// The booster log is written for draws won by an ad only.
    /// </summary>
    void OnAdWatched()
    {
        OpenGacha();
        AnalyticsLogUtil.LogGamePlayBooster(CampaignManager.zone_index_unlocked, treasure.key_id);
    }
}

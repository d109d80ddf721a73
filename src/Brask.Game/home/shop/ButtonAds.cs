/*
 * Runs a button that is paid for with ads, on a stored daily count. Initialize must name the count
 * first; after that each watched ad lowers it by one, and the button hides at zero.
 */
using Brask.Runtime.Timer;
using Havrel.Ads.Runtime;

namespace Brask.Runtime;

/// <summary>A button that pays with a rewarded ad a few times a day, and is hidden in between.</summary>
public sealed class ButtonAds : Component, ITimerListener
{
    public required PushButton button;
    public Label? text_ads_count;

    /// <summary>Comes last, when the ad has been counted.</summary>
    public Action? watch_ads_success_event;
    public Action? watch_ads_fail;
    public Action? watch_ads_success;

    string ads_pref_key = "";

    int ads_count => DailyAds.Left(ads_pref_key);

    public void Initialize(string adsPrefKey)
    {
        ads_pref_key = adsPrefKey;
        UpdateUI();
        // Registration lasts until the object is destroyed, not merely disabled, so a hidden
        // button can return on a new day.
        TimerService.Register(this);
    }

    public void UpdateUI()
    {
        text_ads_count?.Text = $"{ads_count}";
        button.SceneObject.SetActive(ads_count > 0);
    }

    public void WatchAds()
    {
        if (ads_count > 0)
            Ads<IReward>.Get(AdKey.Reward).Show(watch_ads_fail, OnWatched);
        else
            Log.Info("ads count is zero, cannot watch ads");
    }

    public void MinusAdsCount()
    {
        DailyAds.Store(ads_pref_key, Math.Max(0, ads_count - 1));
        UpdateUI();
    }

    public void OnDayChange()
    {
        // The refill works once per key in a launch, but the label is redrawn even when another
        // listener did it.
        DailyAds.Refill(ads_pref_key);
        UpdateUI();
    }

    protected override void OnWake() => button.Clicked += WatchAds;

    protected override void OnDestroy() => TimerService.Unregister(this);

    void OnWatched()
    {
        watch_ads_success?.Invoke();
        MinusAdsCount();
        watch_ads_success_event?.Invoke();
    }
}

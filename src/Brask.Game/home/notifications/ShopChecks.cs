using Brask.Runtime.Timer;

namespace Brask.Runtime.UI.Element;

/// <summary>Gives the chests their free draws back on a new day, and sets the shop's flag while any is left.</summary>
public sealed class ShopNoticeCheck : Component, ITimerListener
{
    public void OnDayChange()
    {
        foreach (string key in ChestSectionUI.AdKeys)
            DailyAds.Refill(key);
    }

    protected override void OnEnable()
    {
        DailyAds.Changed += Check;
        TimerService.Register(this);
    }

    protected override void OnStart() => Check();

    protected override void OnDisable()
    {
        DailyAds.Changed -= Check;
        TimerService.Unregister(this);
    }

    static void Check() =>
        NotificationManager.Instance.Set(
            NotificationKeys.WATCH_ADS_CHEST, ChestSectionUI.AdKeys.Any(key => DailyAds.Left(key) > 0));
}

/// <summary>Sets the flag of each chest that has a free draw left, when the shop first opens.</summary>
public sealed class Shop_EquipTabNoticeCheck : Component
{
    protected override void OnWake()
    {
        foreach (var (chest, key) in ChestSectionUI.AdKeys.Index())
            NotificationManager.Instance.Set(NotificationKeys.ChestAds(chest), DailyAds.Left(key) > 0);
    }
}

/// <summary>Sets one chest's flag anew, after one of its ads has been watched.</summary>
public sealed class Shop_WatchAdsNoticeCheck : Component
{
    public string notice_key = NotificationKeys.WATCH_ADS_CHEST;
    public string pref_key = ChestSectionUI.chest_ads_pref_key;

    public void Check() => NotificationManager.Instance.Set(notice_key, Settings.GetInt(pref_key) > 0);
}

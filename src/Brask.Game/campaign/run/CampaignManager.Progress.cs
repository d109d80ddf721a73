using Havrel.Core.Runtime;

namespace Brask.Runtime;

public partial class CampaignManager
{
    public const int total_zones = 5;
    public const int energy_per_play_zone = 5;
    public const int first_zone_index = 0;
    public const int last_zone_index = total_zones - 1;

    /// <summary>The zones after this one can be looked at, but never open.</summary>
    public const int last_open_zone_index = 3;

    const string SelectedKey = "campaign_zone_index_selected";
    const string UnlockedKey = "zone_index_unlocked";

    static int? m_current_zone_index_selected;

    public static event OnChanged<int>? on_current_zone_index_selected_changed;

    /// <summary>The zone of the current run, or of the next.</summary>
    public static int zone_index_selected
    {
        get => Math.Clamp(Settings.GetInt(SelectedKey), first_zone_index, last_zone_index);
        set => Settings.SetInt(SelectedKey, value);
    }

    /// <summary>The furthest zone that may be played. It only grows.</summary>
    public static int zone_index_unlocked
    {
        get => Math.Clamp(Settings.GetInt(UnlockedKey), first_zone_index, last_open_zone_index);
        set
        {
            if (value <= last_open_zone_index && value > zone_index_unlocked)
                Settings.SetInt(UnlockedKey, value);
        }
    }

    /// <summary>The zone that the picker shows. Browsing is not stored.</summary>
    public static int current_zone_index_selected
    {
        get => m_current_zone_index_selected ??= zone_index_selected;
        set
        {
            if (m_current_zone_index_selected == value)
                return;
            m_current_zone_index_selected = value;
            on_current_zone_index_selected_changed?.Invoke(value);
        }
    }

    /// <summary>The most days that one run of the zone has cleared.</summary>
    public static int GetTotalDayPassed(int zone) => Settings.GetCount(BestDayKey(zone));

    public static void SetTotalDayPassed(int zone, int day)
    {
        if (day > GetTotalDayPassed(zone))
            Settings.SetInt(BestDayKey(zone), day);
    }

    static string BestDayKey(int zone) => $"total_day_passed_zone_index_{zone}";
}

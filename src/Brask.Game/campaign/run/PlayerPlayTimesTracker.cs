/*
 * Keeps one counter per zone in Settings, under a key that ends in the zone index.
 */
namespace Brask.Runtime;

/// <summary>Counts the runs started in each zone.</summary>
public static class PlayerPlayTimesTracker
{
    public const string name = "play_campaign_times_stage_";

    /// <summary>
    /// Capped one below int.MaxValue so that IncreaseOne can add 1 without overflow.
    /// </summary>
    public static int GetValue(int zone_index) => Settings.GetCount(Key(zone_index), most: int.MaxValue - 1);

    public static void IncreaseOne(int zone_index) => Settings.SetInt(Key(zone_index), GetValue(zone_index) + 1);

    static string Key(int zone_index) => FormattableString.Invariant($"{name}{zone_index}");
}

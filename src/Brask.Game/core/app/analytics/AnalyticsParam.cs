/*
 * Holds compile-time constants and no logic: the N_ strings name events, the P_ strings name the
 * parameters sent with them, and the integers are parameter values. Reports see the string and not
 * the constant's name, so changing a value splits the data, while renaming a constant does not.
 */
namespace Brask.Runtime;

/// <summary>The names and numbers that analytics events are made of.</summary>
public static class AnalyticsParam
{
    public const string N_GAMEPLAY_START = "gameplay_start";
    public const string N_GAMEPLAY_WIN = "gameplay_win";
    public const string N_GAMEPLAY_FAIL = "gameplay_fail";
    public const string N_GAMEPLAY_BOOSTER = "gameplay_booster";
    public const string N_TUTORIAL_START = "tutorial_start";
    public const string N_TUTORIAL_END = "tutorial_end";

    public const string P_LEVEL_ID = "level_id";
    public const string P_LEVEL_TIME = "level_time";
    public const string P_LEVEL_PLAY_COUNT = "level_play_count";
    public const string P_COMBO_ID = "combo_id";
    public const string P_BLESSING_INDEX = "blessing_index";
    public const string P_STAGE_ID = "stage_id";
    public const string P_BLESSING_CHOSEN = "blessing_chosen";
    public const string P_POWER_DMG = "power_dmg";
    /// <summary>
    /// The reported key is "power_hp", which differs from the constant's name, so look for the
    /// value in reports.
    /// </summary>
    public const string P_POWER_DEF = "power_hp";
    public const string P_TUT_CLICK = "tut_click";
    public const string P_ZONE_PATTERN = "zone_index";
    public const string P_EQUIP_SET = "equip_set";
    public const string P_WIN = "tut_win";
    public const string P_ITEM_ID = "item_id";

    /// <summary>
    /// The chest numbers equal their suffixes, 0 to 3, so the other placements continue from 4.
    /// </summary>
    public const int ADS_CHEST_0 = 0;
    public const int ADS_CHEST_1 = 1;
    public const int ADS_CHEST_2 = 2;
    public const int ADS_CHEST_3 = 3;
    public const int ADS_ROLL_SKILL = 4;
    public const int ADS_BUY_ENERGY = 5;

    public const int TUT_WIN = 1;
    public const int TUT_LOSE = 0;
}

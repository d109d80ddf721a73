/*
 * Turns game events into named analytics events with text parameters. Each public method pairs its
 * arguments with parameter names, the run events splice in the shared set from Run, and Send
 * converts the values and passes the event to the platform's analytics service.
 */
using System.Globalization;
using static Brask.Runtime.AnalyticsParam;

namespace Brask.Runtime;

/// <summary>Reports how runs go. Every value is sent as text, the same in every language.</summary>
public static class AnalyticsLogUtil
{
    public static void LogGamePlayStart(
        int act_id, int play_count, long power_dmg, long power_def, string combo_id, string blessing_index) =>
        Send(N_GAMEPLAY_START, [(P_LEVEL_ID, act_id), .. Run(play_count, power_dmg, power_def, combo_id, blessing_index)]);

    /// <summary>
    /// Sends what the start event does, plus the level time and the chosen blessing.
    /// </summary>
    public static void LogGamePlayWin(
        int act_id, int play_count, int level_time, long power_dmg, long power_def, string combo_id, string blessing_index,
        string blessing_chosen) =>
        Send(N_GAMEPLAY_WIN,
        [
            (P_LEVEL_ID, act_id), (P_LEVEL_TIME, level_time), .. Run(play_count, power_dmg, power_def, combo_id, blessing_index),
            (P_BLESSING_CHOSEN, blessing_chosen),
        ]);

    /// <summary>
    /// Differs from a win by also naming the stage.
    /// </summary>
    public static void LogGamePlayFail(
        int act_id, int play_count, int level_time, long power_dmg, long power_def, string combo_id, string blessing_index,
        int stage_id, string blessing_chosen) =>
        Send(N_GAMEPLAY_FAIL,
        [
            (P_LEVEL_ID, act_id), (P_LEVEL_TIME, level_time), .. Run(play_count, power_dmg, power_def, combo_id, blessing_index),
            (P_STAGE_ID, stage_id), (P_BLESSING_CHOSEN, blessing_chosen),
        ]);

    public static void LogGamePlayBooster(int act_id, int item_id) =>
        Send(N_GAMEPLAY_BOOSTER, [(P_LEVEL_ID, act_id), (P_ITEM_ID, item_id)]);

    public static void LogTutorialBegin(int index_click, int zone_pattern, int item_set) =>
        Send(N_TUTORIAL_START, [(P_TUT_CLICK, index_click), (P_ZONE_PATTERN, zone_pattern), (P_EQUIP_SET, item_set)]);

    /// <summary>
    /// The result goes out as the number given in win, not as a separate event for each outcome.
    /// </summary>
    public static void LogTutorialComplete(int zone_pattern, int item_set, int win) =>
        Send(N_TUTORIAL_END, [(P_ZONE_PATTERN, zone_pattern), (P_EQUIP_SET, item_set), (P_WIN, win)]);

    /// <summary>
    /// Shared by start, win and fail, so a parameter added here reaches all three.
    /// </summary>
    static (string, object)[] Run(int play_count, long power_dmg, long power_def, string combo_id, string blessing_index) =>
    [
        (P_LEVEL_PLAY_COUNT, play_count), (P_POWER_DMG, power_dmg), (P_POWER_DEF, power_def), (P_COMBO_ID, combo_id),
        (P_BLESSING_INDEX, blessing_index),
    ];

    /// <summary>
    /// The invariant culture keeps the device's language out of the text, such as its minus sign; a
    /// null combo_id or blessing is sent as empty text.
    /// </summary>
    static void Send(string name, (string Name, object Value)[] parameters) => App.Platform.Analytics.LogEvent(
        name, Array.ConvertAll(parameters, one => (one.Name, Convert.ToString(one.Value, CultureInfo.InvariantCulture) ?? "")));
}

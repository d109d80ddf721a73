/*
 * Sends analytics a report when a run starts and when it is won or lost. OnBeginGame reads
 * play_times once, and the closing reports send that same number.
 */
namespace Brask.Runtime;

public partial class CampaignManager
{
    /// <summary>The zone index under which the run is counted and reported.</summary>
    protected virtual int LevelId => zone_index_selected;

    /// <summary>
    /// Whole seconds since Prepare set start_time, with the fraction cut off: 61.9 gives 61.
    /// </summary>
    int LevelTime => (int)(Clock.Time - start_time);

    string BlessingsChosen => string.Join(',', blessing_ids);

    public static long PowerDamage() => (long)(Team.Get<Dps>()?.evt.new_value ?? 0);

    public static long PowerDef() => (long)(Team.Get<Power>()?.PowerDef() ?? 0);

    protected virtual void OnBeginGame()
    {
        // Read before IncreaseOne: with 3 stored, this run reports 3 throughout while the store
        // moves on to 4.
        play_times = PlayerPlayTimesTracker.GetValue(LevelId);
        AnalyticsLogUtil.LogGamePlayStart(LevelId, play_times, PowerDamage(), PowerDef(), $"{zone_data}", $"{skill_list}");
        PlayerPlayTimesTracker.IncreaseOne(LevelId);
    }

    protected virtual void LogWinGame() => AnalyticsLogUtil.LogGamePlayWin(
        LevelId, play_times, LevelTime, PowerDamage(), PowerDef(), $"{zone_data}", $"{skill_list}", BlessingsChosen);

    protected virtual void LogLoseGame() => AnalyticsLogUtil.LogGamePlayFail(
        LevelId, play_times, LevelTime, PowerDamage(), PowerDef(), $"{zone_data}", $"{skill_list}", m_current_stage_index,
        BlessingsChosen);
}

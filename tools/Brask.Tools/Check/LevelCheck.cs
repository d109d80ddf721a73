/*
 * Cross-checks the level tables, zones, waves and stories, which refer to each other by row, index
 * or id. Tables compares the campaign-wide tables, Days looks into one zone at a time, and Waves
 * and Stories filter their folders for broken assets. References are tested by loading them and
 * reading Succeeded, so a missing one becomes a problem to report here.
 */
using Brask.Runtime;

namespace Brask.Tools;

/// <summary>The level data fits together, so that no run can meet a day that it cannot play or pay.</summary>
public sealed class LevelCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        [.. Tables(), .. All<Zone>("Levels/Zones/").SelectMany(Days), .. Waves(), .. Stories()];

    static IEnumerable<T> All<T>(string folder) where T : class =>
        Assets.DataAddresses.Where(address => address.StartsWith(folder)).Select(Assets.Load<T>);

    static bool IsEnemy(int index) => index is >= 1 and <= EnemyCollectionPath.RowsPerZone;

    static IEnumerable<string> Tables()
    {
        var ranking = LevelManager.LoadZoneRanking().WaitForCompletion().datas;
        // Start and end count from 1 and both are included: with 10 ranking rows, 8 to 10 passes
        // and 8 to 11 is reported.
        foreach (var row in LevelManager.LoadLevelDistribution().WaitForCompletion().datas)
            if (row.start < 1 || row.start > row.end || row.end > ranking.Length)
                yield return $"LevelDistribution row {row.id} reaches outside the ranking.";
        // Succeeded is tested first, since the number of story sets can only be read from a zone
        // that loaded. The story is an index from 0.
        foreach (var row in ranking)
            if (LevelManager.LoadZone(row.zone) is not { Succeeded: true } zone
                || row.story >= zone.WaitForCompletion().stories.Length)
                yield return $"ZoneRanking row {row.id} names a zone or a story set that does not exist.";

        // Every zone's reward is measured against the longest zone, not against its own length, so
        // adding a day to that zone asks for one more reward in all of them.
        int longest = All<Zone>("Levels/Zones/").Max(zone => zone.stages.Length);
        for (int zone = 0; zone < CampaignManager.total_zones; zone++)
            if (LevelManager.LoadZoneReward(zone) is not { Succeeded: true } reward
                || reward.WaitForCompletion().stage.Length < longest)
                yield return $"Zone {zone + 1} has no reward for each of {longest} days.";
        if (LevelManager.LoadZoneScale().WaitForCompletion().datas.Length < CampaignManager.total_zones)
            yield return "ZoneScale lacks a row for each zone.";
    }

    static IEnumerable<string> Days(Zone zone)
    {
        // The shortest list decides: with 7 stages, 7 buttons, 7 texts and story sets of 7 and 6
        // ids, the minimum is 6 and the zone is reported once.
        int[] lengths = [zone.button_type.Length, zone.fighting_text.Length, .. zone.stories.Select(set => set.ids.Length)];
        if (lengths.Min() < zone.stages.Length)
            yield return $"{zone.Name} lacks a button, a fighting text or a story for each day.";
        // A zone without story sets adds no length above, so it needs this test of its own.
        if (zone.stories.Length == 0 || zone.skills.Length == 0)
            yield return $"{zone.Name} needs a story set and a pool of blessings.";
        foreach (var day in zone.stages.OfType<StageBoss>().Where(day => !IsEnemy(day.boss_id)))
            yield return $"{zone.Name} names boss {day.boss_id}, which does not exist.";
        foreach (int id in zone.stages.OfType<StageEnemy>().SelectMany(day => day.waves_id))
            if (!LevelManager.LoadWave(id).Succeeded)
                yield return $"{zone.Name} names wave {id}, which does not exist.";
        foreach (int id in zone.stories.SelectMany(set => set.ids).Where(id => !LevelManager.LoadStory(id).Succeeded))
            yield return $"{zone.Name} names story {id}, which does not exist.";
        foreach (int id in zone.skills.SelectMany(pool => pool.ids).Where(id => !SkillMetadata.Load(id).Succeeded))
            yield return $"{zone.Name} offers skill {id}, which does not exist.";
    }

    /// <summary>
    /// The arrays are parallel, so entry n of each describes the same enemy and their lengths must
    /// match.
    /// </summary>
    static IEnumerable<string> Waves() => All<Wave>("Levels/Waves/")
        .Where(wave => wave.delay.Length != wave.enemies.Length || wave.side.Length != wave.enemies.Length
            || !wave.enemies.All(IsEnemy))
        .Select(wave => $"Wave {wave.Name} needs a delay, a side and an index within the zone for each enemy.");

    static IEnumerable<string> Stories() => All<Story>("Levels/Stories/")
        .Where(story => !story.beats.SelectMany(beat => beat.ids_stage_buff).All(id => BuffMetadata.Load(id).Succeeded))
        .Select(story => $"Story {story.Name} grants a buff that does not exist.");
}

namespace Brask.Runtime;

/// <summary>Knows where the level data stands. Zones are given by index and numbered from 1; the rest is given by id.</summary>
public static class LevelManager
{
    public const string TutorialBackground = "Background/bg_zone_0_tutorial";

    static Dictionary<string, SceneObject> cache => field ??= [];

    public static LoadHandle<Zone> LoadZone(int index) => Assets.LoadAsync<Zone>($"Levels/Zones/T_Zone_{index + 1}");

    public static LoadHandle<Zone> LoadTutorialZone(int pattern) =>
        Assets.LoadAsync<Zone>($"Levels/Zones/Zone_0_Tutorial_{pattern}");

    public static LoadHandle<ZoneReward> LoadZoneReward(int index) =>
        Assets.LoadAsync<ZoneReward>($"Levels/Zones Reward/{index + 1}");

    public static LoadHandle<Wave> LoadWave(int index) => Assets.LoadAsync<Wave>($"Levels/Waves/{index}");

    public static LoadHandle<Story> LoadStory(int index) => Assets.LoadAsync<Story>($"Levels/Stories/{index}");

    public static LoadHandle<LevelDistribution> LoadLevelDistribution() => Table<LevelDistribution>();

    public static LoadHandle<ZoneScale> LoadZoneScale() => Table<ZoneScale>();

    public static LoadHandle<ZoneRanking> LoadZoneRanking() => Table<ZoneRanking>();

    public static LoadHandle<EnemyCollectionPath> LoadEnemyPath() => Table<EnemyCollectionPath>();

    public static string CampaignBackground(int index) => $"Background/bg_zone_{index + 1}";

    public static LoadHandle<SceneObject> LoadCampaignBackground(int index) =>
        Assets.LoadAsync<SceneObject>(CampaignBackground(index));

    public static string EnemyAddress(int id) => $"Enemies/Enemy {id}";

    public static LoadHandle<SceneObject> LoadEnemy(int index) => LoadEnemy(EnemyAddress(index));

    public static LoadHandle<SceneObject> LoadEnemy(string key)
    {
        if (cache.TryGetValue(key, out var known))
            return new(known);
        var load = Assets.LoadAsync<SceneObject>(key);
        if (load.Succeeded)
            cache[key] = load.WaitForCompletion();
        return load;
    }

    /// <summary>The template of an enemy of a zone, given by its index within the zone.</summary>
    /// <exception cref="AssetException">It has none, or it can't be read.</exception>
    public static SceneObject LoadEnemy(EnemyCollectionPath paths, int zone_index, int enemy_index)
    {
        int id = enemy_index + EnemyCollectionPath.RowsPerZone * zone_index;
        return LoadEnemy(paths.GetPathByID(id) ?? throw new AssetException($"Enemy {id} has no template.")).WaitForCompletion();
    }

    /// <summary>
    /// Whether a run of the zone can be played to its end: what its start reads, what its days and its end read when they
    /// come, and the allies of the ship, can all be read. What can't is named in the log.
    /// </summary>
    public static bool CanSail(int zone_index)
    {
        try
        {
            _ = LoadZoneScale().WaitForCompletion().datas[zone_index];
            var ranking = LoadZoneRanking().WaitForCompletion();
            var combinations = LoadLevelDistribution().WaitForCompletion()
                .Candidates(ranking, PlayerPlayTimesTracker.GetValue(zone_index));
            var paths = LoadEnemyPath().WaitForCompletion();
            foreach (var combination in combinations)
                ReadDays(LoadZone(combination.zone).WaitForCompletion(), combination.story, zone_index, paths);
            LoadCampaignBackground(zone_index).WaitForCompletion();
            LoadZoneReward(zone_index).WaitForCompletion();
            _ = DB_Allies.Instance;
            return true;
        }
        catch (AssetException fault)
        {
            Log.Error(fault);
            return false;
        }
    }

    static void ReadDays(Zone zone, int story, int zone_index, EnemyCollectionPath paths)
    {
        foreach (int id in zone.stories[story].ids)
            LoadStory(id).WaitForCompletion();
        var enemies = zone.stages.SelectMany(stage => stage switch
        {
            StageEnemy day => day.waves_id.SelectMany(wave => LoadWave(wave).WaitForCompletion().enemies),
            StageBoss boss => [boss.boss_id],
            _ => [],
        });
        foreach (int enemy in enemies.Distinct())
            LoadEnemy(paths, zone_index, enemy);
    }

    static LoadHandle<T> Table<T>() where T : DataAsset => Assets.LoadAsync<T>($"Levels/Distribution/{typeof(T).Name}");
}

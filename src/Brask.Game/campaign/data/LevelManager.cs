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

    /// <summary>
    /// Whether a run of the zone can start: what its start-up reads, and the allies of the ship, can all be read. What can't
    /// is named in the log.
    /// </summary>
    public static bool CanSail(int zone_index)
    {
        try
        {
            _ = LoadZoneScale().WaitForCompletion().datas[zone_index];
            var ranking = LoadZoneRanking().WaitForCompletion();
            var combinations = LoadLevelDistribution().WaitForCompletion()
                .Candidates(ranking, PlayerPlayTimesTracker.GetValue(zone_index));
            foreach (var combination in combinations)
                LoadZone(combination.zone).WaitForCompletion();
            LoadCampaignBackground(zone_index).WaitForCompletion();
            LoadEnemyPath().WaitForCompletion();
            _ = DB_Allies.Instance;
            return true;
        }
        catch (AssetException fault)
        {
            Log.Error(fault);
            return false;
        }
    }

    static LoadHandle<T> Table<T>() where T : DataAsset => Assets.LoadAsync<T>($"Levels/Distribution/{typeof(T).Name}");
}

using Brask.Runtime;

namespace Brask.Harness;

/// <summary>The launches and saves that tests and tools start from.</summary>
public static class Voyages
{
    public const int Allies = 36;

    /// <summary>The starting team with a zone open and selected. For a zone that never opens, the run starts by itself.</summary>
    public static LaunchOptions From(int zone) =>
        zone > CampaignManager.last_open_zone_index ? AtSea(zone) : new() { Save = SaveAt(zone) };

    /// <summary>Straight into a run, with no home screen before it.</summary>
    public static LaunchOptions AtSea(int zone, MemorySave? save = null) =>
        new() { Save = SaveAt(zone, save), Scene = SceneAddress.Campaign };

    /// <summary>Straight to the home screen; without a save, as a player back from the tutorial.</summary>
    public static LaunchOptions AtHome(ISettingsStorage? save = null) =>
        new() { Save = save ?? MemorySave.AfterTutorial, Scene = SceneAddress.Home };

    /// <summary>Fills the weapon slots in order.</summary>
    public static MemorySave Armed(this MemorySave save, params IEnumerable<int> allies)
    {
        foreach (var (slot, id) in allies.Index())
            save.With($"team_slot_MixWeapon_{slot}", id);
        return save;
    }

    /// <summary>Raises every ally, far enough by default to win the first zone on any seed.</summary>
    public static MemorySave Veteran(this MemorySave save, int level = 60, Rank.Name rank = Rank.Name.S)
    {
        for (int id = 0; id < Allies; id++)
            save.With($"ally_level_{id}", level).With($"ally_rank_name_{id}", (int)rank);
        return save;
    }

    static MemorySave SaveAt(int zone, MemorySave? save = null) =>
        (save ?? MemorySave.AfterTutorial).With("zone_index_unlocked", zone).With("campaign_zone_index_selected", zone);
}

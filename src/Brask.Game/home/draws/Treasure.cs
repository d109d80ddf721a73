using BrunikSheets;
using Tarsin.Economy;

namespace Brask.Runtime;

/// <summary>A table to draw rewards from, with the price of one draw.</summary>
[ContentAsset(ImportType.Magic, "ID")]
public sealed class Treasure : DataAsset
{
    /// <summary>The key of its name among the game's texts.</summary>
    public string name = "";
    public ChestInTreasure[] list_chests = [];
    public int cost_gem;
    public int key_id;

    /// <summary>One entry, each as likely as its share of the rates; null when there is none.</summary>
    public ChestInTreasure? GetRandomChestByRatio()
    {
        if (list_chests is null or [])
            return null;

        float drawn = Rng.Range(0, list_chests.Aggregate(0f, (total, entry) => total + entry.rate));
        float reached = 0;
        foreach (var entry in list_chests)
            if (drawn <= (reached += entry.rate))
                return entry;

        Log.Error("Stupid Code");
        return null;
    }
}

/// <summary>One entry of a table: its rewards, the rank that their card shows, and its weight.</summary>
public sealed class ChestInTreasure
{
    public Chest chests = new();
    public Rank.Name rank;
    public float rate;
}

/// <summary>Rewards that are all equally likely.</summary>
public sealed class Chest
{
    public int chest_id;
    public IResource[] Resources = [];
}

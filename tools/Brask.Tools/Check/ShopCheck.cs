using Brask.Runtime;
using GameRuntime.Economy;

namespace Brask.Tools;

/// <summary>Every draw table can be rolled, every ally can be drawn, and every level has a price.</summary>
public sealed class ShopCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var treasures = Assets.DataAddresses.Where(address => address.StartsWith("Shop/Treasures/"))
            .Select(Assets.Load<Treasure>).ToList();
        foreach (var treasure in treasures)
            if (treasure.list_chests is [] || treasure.list_chests.Any(entry => entry.rate <= 0 || entry.chests.Resources is []))
                yield return $"The treasure {treasure.Name} needs entries, each with a rate and a reward.";

        var drawn = treasures.SelectMany(treasure => treasure.list_chests).SelectMany(entry => entry.chests.Resources)
            .OfType<Card>().Select(card => card.id).ToHashSet();
        var open = Enumerable.Range(0, DB_Allies.Instance.count).Where(DB_Allies.Instance.Open).ToList();
        foreach (int id in open.Except(drawn))
            yield return $"No treasure holds a card of ally {id}.";
        foreach (int id in drawn.Except(open))
            yield return $"A treasure holds a card of ally {id}, who is not available.";

        int levels = RankExtensions.MaxRank.GetRank().max_level;
        if (UpgradeCost.Instance.costs.Length < levels)
            yield return $"The level-up prices end before level {levels}.";
    }
}

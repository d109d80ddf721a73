using Brask.Runtime;
using Brask.Runtime.UI;
using GameRuntime.Economy;

namespace Brask.Tools;

/// <summary>
/// Every draw table can be rolled, every ally can be drawn, every level has a price, and no coin pack gives fewer coins a gem
/// than a cheaper one.
/// </summary>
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

        // Last, since a catalogue that can't be read stops the check.
        var packs = CoinSectionUI.LoadCoinData().WaitForCompletion().datas;
        foreach (var pack in packs)
        {
            var better = packs.Where(cheaper => cheaper.gem < pack.gem && Coins(cheaper) > Coins(pack)).MaxBy(Coins);
            if (better is not null)
                yield return $"Coin pack {pack.ID} gives {Coins(pack):0.#} coins a gem, fewer than the cheaper pack {better.ID}.";
        }
    }

    static double Coins(CoinPackData pack) => (double)pack.coin / pack.gem;
}

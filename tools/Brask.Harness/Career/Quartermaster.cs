using Brask.Content;
using Brask.Runtime;
using Brask.Runtime.UI;
using Index = Brask.Runtime.Index;

namespace Brask.Harness;

/// <summary>
/// The bot on the team's page. It evolves whoever can, takes the strongest aboard, and spends its coins where they buy the most
/// power. It goes by the rating that the page shows.
/// </summary>
public sealed class Quartermaster(Session game)
{
    /// <summary>How much stronger a newcomer has to be to take the place of an ally whose levels have been paid for.</summary>
    const float Loyalty = 1.2f;

    /// <summary>The rating flatters shields: a deck full of them sinks nothing.</summary>
    const float ShieldDiscount = 0.8f;

    readonly PropertyCalculator ratings = AllyCards.Calculator();

    static IEnumerable<AllyWritable> Owned =>
        Enumerable.Range(0, DB_Allies.Instance.count).Select(AllyWritable.Get).Where(ally => !ally.locked);

    static IEnumerable<AllyWritable> Aboard => Configuration.Team.Keys.Select(TeamOutGame.Instance.Ally).OfType<AllyWritable>();

    public void Refit()
    {
        game.Tap("Tab Bar/Ship");
        game.Run(1);
        foreach (var ally in Owned.Where(CanEvolve))
            Visit(ally, popup =>
            {
                while (CanEvolve(ally))
                    game.Tap(popup.m_evolve);
            });

        foreach (var ally in Owned.Except(Aboard).OrderByDescending(Promise))
            OfferBerth(ally);

        foreach (var (ally, level) in PlanLevels().Where(goal => goal.Value > goal.Key.level))
            Visit(ally, popup =>
            {
                while (ally.level < level)
                    game.Tap(popup.m_level_up);
            });
    }

    static bool CanEvolve(AllyWritable ally) => !ally.rank_name.IsMax() && ally.card >= ally.rank_name.GetRank().card_value;

    /// <summary>An ally's rating at its rank, apart from the levels that coins can buy for anyone.</summary>
    float Promise(Ally? ally)
    {
        if (ally is null)
            return 0;
        (ratings.team_power_scale.rank_name, ratings.team_power_scale.level) = (ally.rank_name, 0);
        return ratings.Power(ally.id) * (ally.GetAllyType() == Ally.Type.Shield ? ShieldDiscount : 1);
    }

    void OfferBerth(AllyWritable ally)
    {
        var slots = Configuration.Team.Where(slot => slot.Value.Accepts(ally.id)).Select(slot => slot.Key).ToList();
        var weakest = slots.Select<Index, AllyWritable?>(TeamOutGame.Instance.Ally).MinBy(Promise);
        if (Promise(ally) <= Promise(weakest) * Loyalty)
            return;

        // Where there is a choice of slots, the game fills an empty one first.
        if (weakest is not null && slots.Count > 1)
            Leave(Open(weakest).m_un_equip);
        Leave(Open(ally).m_equip);
    }

    Dictionary<AllyWritable, int> PlanLevels()
    {
        var levels = Aboard.ToDictionary(ally => ally, ally => ally.level);
        int coins = Wallet.Coins;
        while (levels.Keys.Where(CanRise).MaxBy(ally => Promise(ally) / Price(ally)) is { } best)
        {
            coins -= Price(best);
            levels[best]++;
        }
        return levels;

        int Price(AllyWritable ally) => UpgradeCost.Instance[levels[ally]];
        bool CanRise(AllyWritable ally) => levels[ally] < ally.rank_name.GetRank().max_level && Price(ally) <= coins;
    }

    void Visit(AllyWritable ally, Action<UIP_Ally> business)
    {
        var popup = Open(ally);
        business(popup);
        Leave(popup.SceneObject.Part("Close").UiRect);
    }

    UIP_Ally Open(AllyWritable ally)
    {
        game.Tap(Looking.Active<TabInventory>().First(tab => tab.alliances.Contains(ally.GetAllyType())));
        var cell = Looking.Active<UIE_BaseEquipment_AllyDisplay>().First(cell => cell.ally == ally);
        if (cell is UIE_Inventory_AllyDisplay)
            game.ScrollTo(cell.SceneObject);
        game.Tap(cell);
        return Looking.First<UIP_Ally>()!;
    }

    void Leave(Component button)
    {
        game.Tap(button);
        game.Until(() => !button.SceneObject.IsActive);
    }
}

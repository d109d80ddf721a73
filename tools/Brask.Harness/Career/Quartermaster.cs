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
    /// <summary>How much stronger a new ally has to be to take the place of an ally whose levels have been paid for.</summary>
    const float Loyalty = 1.2f;

    /// <summary>The rating flatters shields: a deck full of them sinks nothing.</summary>
    const float ShieldDiscount = 0.8f;

    readonly PropertyCalculator ratings = AllyCards.Calculator();

    static IEnumerable<AllyWritable> Owned => TeamPage.Owned;

    static IEnumerable<AllyWritable> Aboard => TeamPage.Aboard;

    public void Refit()
    {
        game.OpenTeamPage();
        foreach (var ally in Owned.Where(CanEvolve))
            game.Visit(ally, popup => Turns.Repeat(
                $"evolving ally {ally.id}", RankExtensions.MaxRank - ally.rank_name, () => CanEvolve(ally),
                () => game.Tap(popup.m_evolve), () => TeamPage.Progress(ally)));

        foreach (var ally in Owned.Except(Aboard).OrderByDescending(Promise))
            OfferBerth(ally);

        game.BuyLevels(PlanLevels());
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
            game.Leave(game.Open(weakest).m_un_equip);
        game.Leave(game.Open(ally).m_equip);
    }

    Dictionary<AllyWritable, int> PlanLevels() =>
        TeamPage.PlanLevels((ally, level) => Promise(ally) / UpgradeCost.Instance[level]);
}

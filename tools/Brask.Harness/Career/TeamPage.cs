using Brask.Content;
using Brask.Runtime;
using Brask.Runtime.UI;

namespace Brask.Harness;

/// <summary>How the bots find their way about the team's page: to an ally's popup, and out of it again.</summary>
public static class TeamPage
{
    public static IEnumerable<AllyWritable> Owned =>
        Enumerable.Range(0, DB_Allies.Instance.count).Select(AllyWritable.Get).Where(ally => !ally.locked);

    public static IEnumerable<AllyWritable> Aboard =>
        Configuration.Team.Keys.Select(TeamOutGame.Instance.Ally).OfType<AllyWritable>();

    /// <summary>Where an ally stands, for a message.</summary>
    public static string Progress(AllyWritable ally) =>
        $"rank {ally.rank_name}, {ally.card} cards of the {ally.rank_name.GetRank().card_value} that evolving takes";

    /// <summary>
    /// Spends the coins in thought, a level at a time, on the ally aboard that is worth the most at the level it has reached.
    /// </summary>
    public static Dictionary<AllyWritable, int> PlanLevels(Func<AllyWritable, int, float> worth)
    {
        var levels = Aboard.ToDictionary(ally => ally, ally => ally.level);
        int coins = Wallet.Coins;

        // It ends without a count of its own: each turn raises a level, and none rises past its rank's cap.
        while (levels.Keys.Where(CanRise).MaxBy(ally => worth(ally, levels[ally])) is { } best)
        {
            coins -= Price(best);
            levels[best]++;
        }
        return levels;

        int Price(AllyWritable ally) => UpgradeCost.Instance[levels[ally]];
        bool CanRise(AllyWritable ally) => levels[ally] < ally.rank_name.GetRank().max_level && Price(ally) <= coins;
    }

    extension(Session game)
    {
        /// <summary>Levels each ally up to its planned level.</summary>
        public void BuyLevels(Dictionary<AllyWritable, int> plan)
        {
            foreach (var (ally, level) in plan.Where(goal => goal.Value > goal.Key.level))
                game.Visit(ally, popup => Turns.Repeat(
                    $"levelling ally {ally.id} up to {level}", level - ally.level, () => ally.level < level,
                    () => game.Tap(popup.m_level_up),
                    () => $"level {ally.level}, {Wallet.Coins.value} coins, and the next costs "
                        + $"{UpgradeCost.Instance[ally.level]}"));
        }

        public void OpenTeamPage()
        {
            game.Tap("Tab Bar/Ship");
            game.Run(1);
        }

        /// <summary>Opens an ally's popup, does some business there, and closes it.</summary>
        public void Visit(AllyWritable ally, Action<UIP_Ally> business)
        {
            var popup = game.Open(ally);
            business(popup);
            game.Leave(popup.SceneObject.Part("Close").UiRect);
        }

        /// <summary>Finds the ally's tab and cell, and taps it.</summary>
        public UIP_Ally Open(AllyWritable ally)
        {
            game.Tap(game.TabOf(ally));
            var cell = Looking.Active<UIE_BaseEquipment_AllyDisplay>().First(cell => cell.ally == ally);
            if (cell is UIE_Inventory_AllyDisplay)
                game.ScrollTo(cell.SceneObject);
            game.Tap(cell);
            return Looking.First<UIP_Ally>()!;
        }

        public TabInventory TabOf(AllyWritable ally) =>
            Looking.Active<TabInventory>().First(tab => tab.alliances.Contains(ally.GetAllyType()));

        /// <summary>Taps a button that closes the popup, and waits until it has gone.</summary>
        public void Leave(Component button)
        {
            game.Tap(button);
            game.Until(() => !button.SceneObject.IsActive);
        }
    }
}

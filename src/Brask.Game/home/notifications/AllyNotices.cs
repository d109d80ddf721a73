/*
 * Works out from an ally's lock, level, rank and cards whether it can be improved, and publishes
 * the answers as flags that the red dots follow.
 */
namespace Brask.Runtime.UI.Element;

/// <summary>What the red dots ask about an ally.</summary>
static class AllyNotices
{
    public static IEnumerable<AllyWritable> Everyone => Enumerable.Range(0, DB_Allies.Instance.count).Select(AllyWritable.Get);

    extension(AllyWritable ally)
    {
        // Testing the level before the price means the cost table isn't read for an ally at its
        // rank's highest level.
        public bool CanLevelUp(int coins) =>
            !ally.locked && ally.level < ally.rank_name.GetRank().max_level && UpgradeCost.Instance[ally.level] <= coins;

        public bool CanEvolve() => !ally.locked && !ally.rank_name.IsMax() && ally.rank_name.GetRank().card_value <= ally.card;

        public bool CanImprove(int coins) => ally.CanLevelUp(coins) || ally.CanEvolve();

        public void PublishNotices(int coins)
        {
            NotificationManager.Instance.Set(NotificationKeys.LevelUp(ally), ally.CanLevelUp(coins));
            NotificationManager.Instance.Set(NotificationKeys.Evolve(ally), ally.CanEvolve());
        }
    }
}

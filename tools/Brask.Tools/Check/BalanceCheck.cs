using Brask.Content;
using Brask.Runtime;
using GameRuntime.Economy;

namespace Brask.Tools;

/// <summary>What the balance rests on and can be told without playing; the career tool measures the rest.</summary>
public sealed class BalanceCheck : IContentCheck
{
    /// <summary>With the stories and the bosses, this many seconds of arrivals keep a won run above five minutes.</summary>
    const float LeastArrivalSeconds = 180;

    /// <summary>A level adds one percent, and the rating is shown in whole numbers.</summary>
    const int LeastRating = 50;

    /// <summary>
    /// A row of enemies plays the same part in every zone, and the zone's scale makes the later ones harder: its health may
    /// change by up to this factor from one zone to the next.
    /// </summary>
    const int MostHealthStep = 4;

    public IEnumerable<string> Problems() => [.. Zones(), .. Enemies(), .. Patterns(), .. Allies(), .. MiniGames()];

    static IEnumerable<string> Zones()
    {
        var scales = LevelManager.LoadZoneScale().WaitForCompletion().datas;
        foreach (var (before, row) in scales.Zip(scales.Skip(1)))
            if (row.zone_scale <= before.zone_scale)
                yield return $"Zone {row.id} is no harder than the one before it.";

        for (int zone = 0; zone < CampaignManager.total_zones; zone++)
        {
            var days = LevelManager.LoadZoneReward(zone).WaitForCompletion().stage;
            int[] pay = [.. days.Select(day => (day.fix_reward as Coin?)?.value ?? 0)];

            // A team is about thirty levels further on with each zone.
            if (pay[0] < UpgradeCost.Instance[30 * (zone + 1)])
                yield return $"A run that ends on the first day of zone {zone + 1} does not pay for a level.";
            if (!pay.SequenceEqual(pay.Order()))
                yield return $"Zone {zone + 1} pays less for a later day than for an earlier one.";
        }
    }

    static IEnumerable<string> Enemies()
    {
        foreach (int id in EnemyRoster.Ids.Skip(EnemyRoster.RowsPerZone))
        {
            var (row, before) = (EnemyRoster.Entry(id), EnemyRoster.Entry(id - EnemyRoster.RowsPerZone));
            if (Math.Max(row.hp, before.hp) > MostHealthStep * Math.Min(row.hp, before.hp))
            {
                yield return $"Enemy {id} ({row.figure}) has {row.hp} health and enemy {id - EnemyRoster.RowsPerZone} "
                    + $"({before.figure}), of the same row in the zone before, {before.hp}.";
            }
        }
    }

    static IEnumerable<string> Patterns()
    {
        var patterns = LevelManager.LoadZoneRanking().WaitForCompletion().datas
            .Select(row => LevelManager.LoadZone(row.zone).WaitForCompletion()).Distinct().ToList();
        foreach (var pattern in patterns)
        {
            float seconds = pattern.stages.OfType<StageEnemy>().SelectMany(day => day.waves_id)
                .Sum(id => LevelManager.LoadWave(id).WaitForCompletion().delay.Max());
            if (seconds < LeastArrivalSeconds)
                yield return $"The waves of {pattern.Name} are all in after {seconds} s; a run needs {LeastArrivalSeconds}.";
        }

        var obtainable = patterns.SelectMany(pattern => pattern.skills).SelectMany(pool => pool.ids)
            .Concat(AllyRoster.All.SelectMany(ally => ally.skills)).Select(id => SkillMetadata.Folder + id);
        var skills = Assets.DataAddresses.Where(address => address.StartsWith(SkillMetadata.Folder));
        foreach (string skill in skills.Except(obtainable))
            yield return $"{skill} is in no pool of blessings, and no ally learns it.";
    }

    static IEnumerable<string> Allies() => Enumerable.Range(0, AllyRoster.Count)
        .Where(id => AllyCards.Calculator().Power(id) < LeastRating)
        .Select(id => $"Ally {id} is rated below {LeastRating}, so that its levels would hardly show.");

    static IEnumerable<string> MiniGames()
    {
        if (!Assets.DataAddresses.Where(address => address.StartsWith("MiniGameRewards/")).Select(Assets.Load<MiniGameReward>)
            .Any(reward => reward.resources.OfType<Gem>().Any()))
        {
            yield return "No mini-game pays gems, so a repeated run earns none.";
        }
    }
}

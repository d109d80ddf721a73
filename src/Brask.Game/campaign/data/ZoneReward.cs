using BrunikSheets;
using Tarsin.Economy;

namespace Brask.Runtime;

/// <summary>What a zone pays, with an entry for each day.</summary>
[ContentAsset(ImportType.Magic, "act_id")]
public sealed class ZoneReward : DataAsset
{
    public StageReward[] stage = [];

    /// <summary>The index of the day on which a run ended; a win ends on the last.</summary>
    public int LastDay(int days_cleared) => Math.Min(days_cleared, stage.Length - 1);

    /// <summary>The pay of a run's last day, and the first rewards of the days that no earlier run got past.</summary>
    public List<IResource> Earned(int days_cleared, int best_before) =>
        [stage[LastDay(days_cleared)].fix_reward, .. stage[..days_cleared].Skip(best_before).SelectMany(day => day.first_reward)];
}

/// <summary>What one day pays.</summary>
public sealed class StageReward
{
    /// <summary>Paid whenever a run ends on this day.</summary>
    public required IResource fix_reward;

    /// <summary>Paid the first time that a run gets past this day.</summary>
    public IResource[] first_reward = [];
}

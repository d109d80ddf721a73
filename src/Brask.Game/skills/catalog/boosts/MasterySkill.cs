using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Raises the rank of the ship's allies of one kind with each stack, which may unlock their own skills.</summary>
public abstract class MasterySkill<T>(MasterySkillCreator tuning) : StackingSkill(tuning) where T : Component
{
    readonly int level_increase = tuning.level;

    // Ranks stop at the top, so not every ally is given the same: what each was given is what it gives back.
    readonly Dictionary<TeamPowerScale, int> ranks_given = [];

    protected override void Apply()
    {
        foreach (var ally in Members.Carrying<T>())
        {
            if (ally.TryGet<TeamPowerScale>(out var scale))
                ranks_given[scale] = ranks_given.GetValueOrDefault(scale) + Promote(scale, level_increase);
            ally.Rescale();
        }
    }

    protected override void OnStackAdded() => Apply();

    protected override void Withdraw()
    {
        foreach (var (scale, ranks) in ranks_given.Where(given => given.Key.Exists()))
        {
            Promote(scale, -ranks);
            scale.SceneObject.Rescale();
        }
        ranks_given.Clear();
    }

    /// <summary>Returns the steps that the rank really moved.</summary>
    static int Promote(TeamPowerScale scale, int steps)
    {
        var before = scale.RankName;
        scale.RankName = (before + steps).ClampRank();
        return scale.RankName - before;
    }
}

/// <summary>Tunes a <see cref="MasterySkill{T}"/>.</summary>
public abstract class MasterySkillCreator : StackingSkillCreator
{
    /// <summary>Ranks for each stack.</summary>
    public int level;
}

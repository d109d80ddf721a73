using Brask.Runtime;

namespace Brask.Runime;

/// <summary>One more re-roll with every offer of blessings.</summary>
public sealed class OnceMoreChanceSkill(SkillCreator tuning) : Skill(tuning)
{
    public override void Initialize() => BlessingManager.Instance.roll_by_blessing++;

    public override void Dispose() => BlessingManager.Instance?.roll_by_blessing -= 1;
}

/// <summary>Makes a <see cref="OnceMoreChanceSkill"/>.</summary>
public sealed class OnceMoreChanceSkillCreator : SkillCreator
{
    public override ISkill CreateSkill() => new OnceMoreChanceSkill(this);
}

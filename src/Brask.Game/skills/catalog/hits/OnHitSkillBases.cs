using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Puts a modifier on every hit that its ally makes.</summary>
public abstract class HitModifierSkill(SkillCreator tuning, IHitModifier modifier) : Skill(tuning), IPassiveSkill
{
    public override void Initialize() => Source.Get<HitCreator>()?.hit_modifiers.Add(modifier);

    public override void Dispose() => Source.Get<HitCreator>()?.hit_modifiers.Remove(modifier);
}

/// <summary>Sends a buff along with every hit that its ally makes.</summary>
public abstract class HitBuffSkill(SkillCreator tuning, IBuffCreator creator) : Skill(tuning), IPassiveSkill
{
    public override void Initialize() => Source.Get<HitCreator>()?.buff_creators.Add(creator);

    public override void Dispose() => Source.Get<HitCreator>()?.buff_creators.Remove(creator);
}

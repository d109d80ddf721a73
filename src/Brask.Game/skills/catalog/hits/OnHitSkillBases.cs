using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Puts a modifier on every hit that its ally makes.</summary>
public abstract class HitModifierSkill(SkillCreator tuning) : Skill(tuning), IPassiveSkill
{
    /// <summary>The one modifier that the skill puts on, made with the skill.</summary>
    protected abstract IHitModifier Modifier { get; }

    public override void Initialize() => Source.Get<HitCreator>()?.hit_modifiers.Add(Modifier);

    public override void Dispose() => Source.Get<HitCreator>()?.hit_modifiers.Remove(Modifier);
}

/// <summary>Sends a buff along with every hit that its ally makes.</summary>
public abstract class HitBuffSkill(SkillCreator tuning) : Skill(tuning), IPassiveSkill
{
    /// <summary>The one creator that the skill sends along, kept or made with the skill.</summary>
    protected abstract IBuffCreator Creator { get; }

    public override void Initialize() => Source.Get<HitCreator>()?.buff_creators.Add(Creator);

    public override void Dispose() => Source.Get<HitCreator>()?.buff_creators.Remove(Creator);
}

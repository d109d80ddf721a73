/*
 * Defines two skills that change their ally's hits through HitModifierSkill, which adds Modifier
 * to the ally's HitCreator and later removes the same object. FinalGraceSkill builds its modifier
 * from the tuning, while LifeStealSkill is given one that its creator has made.
 */
using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Hits hurt the wounded more.</summary>
public sealed class FinalGraceSkill(FinalGraceSkillCreator tuning) : HitModifierSkill(tuning)
{
    readonly FinalGraceHitModifier final_grace_hit_mod = new() { hit_vfx = tuning.particle };

    protected override IHitModifier Modifier => final_grace_hit_mod;
}

/// <summary>Hits heal the ship.</summary>
public sealed class LifeStealSkill(SkillCreator tuning, LifeStealHitModifier modifier) : HitModifierSkill(tuning)
{
    readonly LifeStealHitModifier m_life_steel = modifier;

    protected override IHitModifier Modifier => m_life_steel;

    public override void Initialize()
    {
        // Set before the base puts the modifier on, because OnApply heals nothing while Attacker
        // is null.
        m_life_steel.Attacker = Source;
        base.Initialize();
    }
}

/// <summary>Tunes a <see cref="FinalGraceSkill"/>.</summary>
public sealed class FinalGraceSkillCreator : SkillCreator
{
    public ParticleEmitter? particle;

    public override ISkill CreateSkill() => new FinalGraceSkill(this);
}

/// <summary>Tunes a <see cref="LifeStealSkill"/>.</summary>
public sealed class HitLifeStealSkillCreator : SkillCreator
{
    /// <summary>
    /// Used as a plain factor: at 0.1, a hit of 60 health and 40 shield damage heals 10.
    /// </summary>
    public float m_life_steel_percent;
    public ParticleEmitter? particle;

    public override ISkill CreateSkill() => new LifeStealSkill(this, new(m_life_steel_percent, particle));
}

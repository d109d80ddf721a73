using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Raises the whole ship's critical rate, under an aura at its stern.</summary>
public sealed class PrecisionAuraSkill(PrecisionAuraSkillCreator tuning) : Skill(tuning)
{
    readonly LuckBuff m_luck_buff = new() { m_value = tuning.luck };
    readonly Aura aura = new(tuning.particle);

    public override void Initialize()
    {
        aura.Show(Hull.m_tail);
        PutOn(Ship, m_luck_buff);
    }

    public override void Dispose()
    {
        aura.Hide();
        TakeOff(m_luck_buff);
    }
}

/// <summary>Tunes a <see cref="PrecisionAuraSkill"/>.</summary>
public sealed class PrecisionAuraSkillCreator : SkillCreator
{
    public float luck;
    public ParticleEmitter? particle;

    public override ISkill CreateSkill() => new PrecisionAuraSkill(this);
}

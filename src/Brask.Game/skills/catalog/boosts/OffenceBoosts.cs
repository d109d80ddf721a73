/*
 * Pairs each team boost with a creator that tunes it. CreateSkill has the inherited buff creator
 * make the buff, then passes it to the new skill together with the creator itself, which serves as
 * the skill's tuning. The skill keeps that buff in a field and hands it to BoostSkill through
 * Buff, the one member it overrides.
 */
using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Raises the team's attack.</summary>
public sealed class ATKBoostSkill(SkillCreator tuning, AtkBuff buff) : BoostSkill(tuning)
{
    readonly AtkBuff m_atk_buff = buff;

    /// <summary>
    /// Returns the stored buff and does not make a new one, so that whatever is put on through this
    /// property can be taken off again as the same object.
    /// </summary>
    protected override IBuff Buff => m_atk_buff;
}

/// <summary>Raises the team's attack speed.</summary>
public sealed class SPDBoostSkill(SkillCreator tuning, SPDBuff buff) : BoostSkill(tuning)
{
    readonly SPDBuff m_spd_buff = buff;

    protected override IBuff Buff => m_spd_buff;
}

/// <summary>Raises the team's damage amplification.</summary>
public sealed class AmpBoostSkill(SkillCreator tuning, AmpBuff buff) : BoostSkill(tuning)
{
    readonly AmpBuff m_amp_buff = buff;

    protected override IBuff Buff => m_amp_buff;
}

/// <summary>Raises the team's critical rate.</summary>
public sealed class LuckyBoostSkill(SkillCreator tuning, LuckBuff buff) : BoostSkill(tuning)
{
    readonly LuckBuff m_lucky_buff = buff;

    protected override IBuff Buff => m_lucky_buff;
}

/// <summary>Raises the team's critical damage.</summary>
public sealed class CritBoostSkill(SkillCreator tuning, CritDmgBuff buff) : BoostSkill(tuning)
{
    /// <summary>
    /// Critical damage, as against the critical rate that the LuckBuff of the skill above raises.
    /// </summary>
    readonly CritDmgBuff m_crit_buff = buff;

    protected override IBuff Buff => m_crit_buff;
}

/// <summary>Tunes <see cref="ATKBoostSkill"/>.</summary>
public sealed class ATKBoostSkillCreator : BoostSkillCreator<AtkBuffCreator>
{
    /// <summary>
    /// Create is called once for each skill made, and here, so the skill receives a finished buff
    /// and needs to know nothing of how it was tuned.
    /// </summary>
    public override ISkill CreateSkill() => new ATKBoostSkill(this, creator.Create());
}

/// <summary>Tunes <see cref="SPDBoostSkill"/>.</summary>
public sealed class SPDBoostSkillCreator : BoostSkillCreator<SPDBuffCreator>
{
    public override ISkill CreateSkill() => new SPDBoostSkill(this, creator.Create());
}

/// <summary>Tunes <see cref="AmpBoostSkill"/>.</summary>
public sealed class AmpBoostSkillCreator : BoostSkillCreator<AmpBuffCreator>
{
    public override ISkill CreateSkill() => new AmpBoostSkill(this, creator.Create());
}

/// <summary>Tunes <see cref="LuckyBoostSkill"/>.</summary>
public sealed class LuckyBoostSkillCreator : BoostSkillCreator<LuckBuffCreator>
{
    public override ISkill CreateSkill() => new LuckyBoostSkill(this, creator.Create());
}

/// <summary>Tunes <see cref="CritBoostSkill"/>.</summary>
public sealed class CritBoostSkillCreator : BoostSkillCreator<CritDmgBuffCreator>
{
    public override ISkill CreateSkill() => new CritBoostSkill(this, creator.Create());
}

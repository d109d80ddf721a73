using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Raises the health of its own source.</summary>
public sealed class HpBoostSkill(SkillCreator tuning, HPBuff buff) : BoostSkill(tuning)
{
    // Named as the amplification boost names its buff.
    readonly HPBuff m_amp_buff = buff;

    protected override SceneObject Beneficiary => Source;

    protected override IBuff Buff => m_amp_buff;
}

/// <summary>Raises the team's shield.</summary>
public sealed class ShieldBoostSkill(SkillCreator tuning, ShieldBuff buff) : BoostSkill(tuning)
{
    readonly ShieldBuff m_shield_buff = buff;

    protected override IBuff Buff => m_shield_buff;
}

/// <summary>Raises the team's defence.</summary>
public sealed class DefBoostSkill(SkillCreator tuning, DefBuff buff) : BoostSkill(tuning)
{
    readonly DefBuff m_def_buff = buff;

    protected override IBuff Buff => m_def_buff;
}

/// <summary>Raises the team's durability.</summary>
public sealed class DURBoostSkill(SkillCreator tuning, DURBuff buff) : BoostSkill(tuning)
{
    readonly DURBuff m_dur_buff = buff;

    protected override IBuff Buff => m_dur_buff;
}

/// <summary>Tunes <see cref="HpBoostSkill"/>.</summary>
public sealed class HPBoostSkillCreator : BoostSkillCreator<HPBuffCreator>
{
    public override ISkill CreateSkill() => new HpBoostSkill(this, creator.Create());
}

/// <summary>Tunes <see cref="ShieldBoostSkill"/>.</summary>
public sealed class ShieldBoostSkillCreator : BoostSkillCreator<ShieldBuffCreator>
{
    public override ISkill CreateSkill() => new ShieldBoostSkill(this, creator.Create());
}

/// <summary>Tunes <see cref="DefBoostSkill"/>.</summary>
public sealed class DefBoostSkillCreator : BoostSkillCreator<DefBuffCreator>
{
    public override ISkill CreateSkill() => new DefBoostSkill(this, creator.Create());
}

/// <summary>Tunes <see cref="DURBoostSkill"/>.</summary>
public sealed class DurabilityBoostCreator : BoostSkillCreator<DURBuffCreator>
{
    public override ISkill CreateSkill() => new DURBoostSkill(this, creator.Create());
}

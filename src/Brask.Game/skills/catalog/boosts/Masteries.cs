using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Promotes the guns.</summary>
public sealed class CannonMasterySkill(MasterySkillCreator tuning) : MasterySkill<GunProperty>(tuning);

/// <summary>Promotes the captain.</summary>
public sealed class CaptainMasterySkill(MasterySkillCreator tuning) : MasterySkill<CaptainProperty>(tuning);

/// <summary>Promotes the crew.</summary>
public sealed class CrewMasterySkill(MasterySkillCreator tuning) : MasterySkill<MinionProperty>(tuning);

/// <summary>Promotes every ally that adds to the shield.</summary>
public sealed class ShieldMasterySkill(MasterySkillCreator tuning) : MasterySkill<ShieldProperty>(tuning);

/// <summary>Tunes <see cref="CannonMasterySkill"/>.</summary>
public sealed class CannonMasterySkillCreator : MasterySkillCreator
{
    public override ISkill CreateSkill() => new CannonMasterySkill(this);
}

/// <summary>Tunes <see cref="CaptainMasterySkill"/>.</summary>
public sealed class CaptainMasterySkillCreator : MasterySkillCreator
{
    public override ISkill CreateSkill() => new CaptainMasterySkill(this);
}

/// <summary>Tunes <see cref="CrewMasterySkill"/>.</summary>
public sealed class CrewMasterySkillCreator : MasterySkillCreator
{
    public override ISkill CreateSkill() => new CrewMasterySkill(this);
}

/// <summary>Tunes <see cref="ShieldMasterySkill"/>.</summary>
public sealed class ShieldMasterySkillCreator : MasterySkillCreator
{
    public override ISkill CreateSkill() => new ShieldMasterySkill(this);
}

using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Gives its source a level buff, or one more stack of it.</summary>
public abstract class LevelBoostSkill(SkillCreator tuning, IBuffCreator levels) : Skill(tuning)
{
    // The guns' name, though every level boost keeps its creator in it.
    readonly IBuffCreator m_cannon_buff = levels;

    public override void Initialize() => Source.Require<BuffManager>().TryAdd(m_cannon_buff, Source);

    public override void Dispose()
    {
        if (Source.Require<BuffManager>().TryGetBuffById(m_cannon_buff, out var buff))
            TakeOff(buff);
    }
}

/// <summary>Levels up the guns.</summary>
public sealed class CannonLevelBoostSkill(CannonLevelBoostSkillCreator tuning) : LevelBoostSkill(tuning, tuning.creator);

/// <summary>Levels up the captain.</summary>
public sealed class CaptainLevelBoostSkill(CaptainLevelBoostSkillCreator tuning) : LevelBoostSkill(tuning, tuning.creator);

/// <summary>Levels up the crew.</summary>
public sealed class CrewLevelBoostSkill(CrewLevelBoostSkillCreator tuning) : LevelBoostSkill(tuning, tuning.creator);

/// <summary>Levels up every ally that adds to the shield.</summary>
public sealed class ShieldLevelBoostSkill(ShieldLevelBoostSkillCreator tuning) : LevelBoostSkill(tuning, tuning.creator);

/// <summary>Tunes <see cref="CannonLevelBoostSkill"/>.</summary>
public sealed class CannonLevelBoostSkillCreator : BoostSkillCreator<CannonLevelBuffCreator>
{
    public override ISkill CreateSkill() => new CannonLevelBoostSkill(this);
}

/// <summary>Tunes <see cref="CaptainLevelBoostSkill"/>.</summary>
public sealed class CaptainLevelBoostSkillCreator : BoostSkillCreator<CaptainLevelBuffCreator>
{
    public override ISkill CreateSkill() => new CaptainLevelBoostSkill(this);
}

/// <summary>Tunes <see cref="CrewLevelBoostSkill"/>.</summary>
public sealed class CrewLevelBoostSkillCreator : BoostSkillCreator<CrewLevelBuffCreator>
{
    public override ISkill CreateSkill() => new CrewLevelBoostSkill(this);
}

/// <summary>Tunes <see cref="ShieldLevelBoostSkill"/>.</summary>
public sealed class ShieldLevelBoostSkillCreator : BoostSkillCreator<ShieldLevelBuffCreator>
{
    public override ISkill CreateSkill() => new ShieldLevelBoostSkill(this);
}

using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Keeps one stat buff on the team that its source serves.</summary>
public abstract class BoostSkill(SkillCreator tuning, IBuff buff) : Skill(tuning), IPassiveSkill
{
    protected virtual SceneObject? Beneficiary => Source.Get<ISource>()?.BaseSourceManager?.SceneObject;

    public override void Initialize()
    {
        if (Beneficiary is { } target)
            PutOn(target, buff);
    }

    public override void Dispose() => TakeOff(buff);
}

/// <summary>Tunes a skill that is no more than the buff of another creator.</summary>
public abstract class BoostSkillCreator<TBuffCreator> : SkillCreator where TBuffCreator : class, IBuffCreator
{
    public TBuffCreator creator = null!;
}

using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Keeps one stat buff on the team that its source serves.</summary>
public abstract class BoostSkill(SkillCreator tuning) : Skill(tuning), IPassiveSkill
{
    protected virtual SceneObject? Beneficiary => Source.Get<ISource>()?.BaseSourceManager?.SceneObject;

    /// <summary>The one buff, made with the skill.</summary>
    protected abstract IBuff Buff { get; }

    public override void Initialize()
    {
        if (Beneficiary is { } target)
            PutOn(target, Buff);
    }

    public override void Dispose() => TakeOff(Buff);
}

/// <summary>Tunes a skill that is no more than the buff of another creator.</summary>
public abstract class BoostSkillCreator<TBuffCreator> : SkillCreator where TBuffCreator : class, IBuffCreator
{
    public TBuffCreator creator = null!;
}

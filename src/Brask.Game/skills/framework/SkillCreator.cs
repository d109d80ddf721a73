using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Makes a new skill of its id each time it is asked.</summary>
public interface ISkillCreator : IIdentifyer
{
    ISkill CreateSkill();
}

/// <summary>The tuning of one skill. The skills that it makes read it, and never change it.</summary>
public abstract class SkillCreator : DataAsset, ISkillCreator, ISkillPropertyBindable
{
    public int id;

    /// <summary>Shown as a blessing is taken, or over an ally as each fight begins.</summary>
    public ParticleEmitter? flourish;

    public int ID => id;

    public abstract ISkill CreateSkill();
}

/// <summary>The tuning of a skill that can be taken several times.</summary>
public abstract class StackingSkillCreator : SkillCreator
{
    public int max_stack;
}

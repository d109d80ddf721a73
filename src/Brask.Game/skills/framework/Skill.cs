using Brask.Runtime;

namespace Brask.Runime;

/// <summary>What all skills share: an id, a source and the way to the ship.</summary>
public abstract class Skill(SkillCreator tuning) : ISkill
{
    public SceneObject Source { get; set; } = null!;

    public int ID => tuning.id;

    /// <summary>The object of the player's team.</summary>
    protected static SceneObject Ship => Player.Instance.team_entity.SceneObject;

    /// <summary>False once the scene has begun to close.</summary>
    protected static bool HasShip => Player.Instance?.team_entity.Exists() == true;

    /// <summary>The ship's damage rating, which strikes are measured in.</summary>
    protected static float ShipDps => Ship.Require<Dps>().evt.new_value;

    protected static BodyProperty Hull => Ship.GetInChildren<BodyProperty>()!;

    public abstract void Initialize();

    public abstract void Dispose();

    protected void PutOn(SceneObject target, IBuff buff)
    {
        (buff.Source, buff.Target) = (Source, target);
        target.Get<BuffManager>()?.Add(buff);
    }

    /// <summary>Does nothing for a buff that is not on, or whose target is gone.</summary>
    protected static void TakeOff(IBuff buff)
    {
        if (buff.Target.Exists())
            buff.Target.Get<BuffManager>()?.Remove(buff);
    }
}

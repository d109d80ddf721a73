namespace Brask.Runtime;

/// <summary>Raises the level of the ship's allies of one kind with each stack, by more in harder zones.</summary>
public abstract class LevelBuff : Buff, IStackable, IIdentifyer
{
    public int base_level = 10;
    public StackType stack_type;
    public int max_stack;

    int stack_count;
    int total_level_increase;

    public int ID { get; init; }

    protected abstract List<SceneObject> Allies { get; }

    public StackType StackType() => stack_type;

    public int MaxStack() => max_stack;

    public override bool OnAdd()
    {
        stack_count = 1;
        Step();
        return true;
    }

    public bool TryAddStack()
    {
        if (stack_count >= max_stack)
            return false;
        stack_count++;
        Step();
        return true;
    }

    public override void OnRemove()
    {
        stack_count = 0;
        Raise(-total_level_increase);
    }

    /// <summary>The levels that one stack gives in the zone being sailed.</summary>
    public static int InThisZone(int base_level) => (int)((GameManager.Instance?.ZoneScale() ?? 1) * base_level);

    protected virtual void Step() => Raise(InThisZone(base_level));

    void Raise(int levels)
    {
        total_level_increase += levels;
        foreach (var ally in Allies)
        {
            ally.Get<TeamPowerScale>()?.level += levels;
            ally.Rescale();
        }
    }
}

/// <summary>Tunes a <see cref="LevelBuff"/>.</summary>
public abstract class LevelBuffCreator<T> : BuffCreator<T>, IIdentifyer, ILevelBuffCreator where T : LevelBuff, new()
{
    int ILevelBuffCreator.BaseLevel => base_level;

    /// <summary>Levels for each stack, before the zone's scale.</summary>
    public int base_level;

    public StackType stack_type;
    public int max_stack;
    public int id;

    public int ID => id;

    public override T Create() => new() { base_level = base_level, stack_type = stack_type, max_stack = max_stack, ID = id };
}

/// <summary>A level buff's tuning, whatever kind of ally it raises.</summary>
public interface ILevelBuffCreator
{
    int BaseLevel { get; }
}

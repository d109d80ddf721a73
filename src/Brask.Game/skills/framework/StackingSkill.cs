using Brask.Runtime;

namespace Brask.Runime;

/// <summary>A skill that grows with each time it is taken, up to its cap.</summary>
public abstract class StackingSkill(StackingSkillCreator tuning) : Skill(tuning), IStackable
{
    public int stack_count { get; private set; }

    public StackType StackType() => Runtime.StackType.Overwrite;

    public int MaxStack() => tuning.max_stack;

    public sealed override void Initialize()
    {
        stack_count = 1;
        Apply();
    }

    public bool TryAddStack()
    {
        if (stack_count >= MaxStack())
            return false;
        stack_count++;
        OnStackAdded();
        return true;
    }

    public sealed override void Dispose()
    {
        stack_count = 0;
        Withdraw();
    }

    /// <summary>Sets the skill to work with its first stack.</summary>
    protected abstract void Apply();

    /// <summary>For a skill that does not simply read <see cref="stack_count"/> as it acts.</summary>
    protected virtual void OnStackAdded() { }

    protected abstract void Withdraw();
}

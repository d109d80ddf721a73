namespace Brask.Runtime;

/// <summary>How a second application joins the first.</summary>
public enum StackType { NoStack, Overwrite }

/// <summary>A skill or buff that grows stronger when it is given again.</summary>
public interface IStackable
{
    StackType StackType();
    int MaxStack();

    /// <summary>False, and no change, at the cap.</summary>
    bool TryAddStack();
}

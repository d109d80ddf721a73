namespace Brask.Runtime;

/// <summary>What the buffs that are not stat modifiers share.</summary>
public abstract class Buff : IBuff
{
    public SceneObject Source { get; set; } = null!;
    public SceneObject Target { get; set; } = null!;

    public abstract bool OnAdd();

    public abstract void OnRemove();

    public bool IsNegative() => false;
}

namespace Brask.Runtime;

/// <summary>A buff that adds a flat amount to one stat of its target, or of every ally in a team.</summary>
public abstract class FlatStatBuff<TStat> : AddModifier, IBuff where TStat : SingleProperty
{
    public SceneObject Source { get; set; } = null!;
    public SceneObject Target { get; set; } = null!;

    /// <summary>A stat counts a modifier as it is added, so take the buff off before changing its value.</summary>
    public void Init(float value) => m_value = value;

    public virtual bool OnAdd() => BuffedStats<TStat>.Add(Target, this);

    public virtual void OnRemove() => BuffedStats<TStat>.Remove(Target, this);

    public bool IsNegative() => false;
}

/// <summary>A buff that adds a share of its base to one stat of its target, or of every ally in a team.</summary>
public abstract class PercentStatBuff<TStat> : PercentModifier, IBuff where TStat : SingleProperty
{
    public SceneObject Source { get; set; } = null!;
    public SceneObject Target { get; set; } = null!;

    /// <inheritdoc cref="FlatStatBuff{TStat}.Init"/>
    public void Init(float value) => m_value = value;

    public bool OnAdd() => BuffedStats<TStat>.Add(Target, this);

    public void OnRemove() => BuffedStats<TStat>.Remove(Target, this);

    public bool IsNegative() => false;
}

/// <summary>The stats that a buff reaches: all those under its target's source manager, or else the target's own.</summary>
static class BuffedStats<TStat> where TStat : SingleProperty
{
    public static bool Add(SceneObject target, IModifier<float> buff)
    {
        foreach (var stat in Of(target))
            stat.Add(buff);
        return true;
    }

    public static void Remove(SceneObject target, IModifier<float> buff)
    {
        foreach (var stat in Of(target))
            stat.Remove(buff);
    }

    static IEnumerable<TStat> Of(SceneObject target) =>
        target.Get<SourceManager>()?.GetBehavioursInChildren<TStat>() ?? target.GetAll<TStat>();
}

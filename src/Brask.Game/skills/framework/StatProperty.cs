namespace Brask.Runtime;

/// <summary>A stat that belongs to a skill instead of a unit: a base plus what its modifiers contribute.</summary>
public abstract class StatProperty : IProperty<float>
{
    readonly ModifiedSingle stat = new();

    public event OnPropertyChanged<float>? on_property_changed;

    public virtual float value
    {
        get => stat.Current.new_value;
        set => Log.Error($"Can't change the value of this property {GetType().Name}");
    }

    public float base_value
    {
        get => stat.Base.new_value;
        set => NotifyIf(stat.SetBase(value));
    }

    public void Add(IModifier<float> modifier)
    {
        stat.Add(modifier);
        NotifyIf(true);
    }

    public void Remove(IModifier<float> modifier) => NotifyIf(stat.Remove(modifier));

    /// <summary>What the modifier contributes at the current base.</summary>
    public float Value(IModifier<float> modifier) => modifier.Modify(base_value);

    void NotifyIf(bool changed)
    {
        if (changed)
            on_property_changed?.Invoke(stat.Base, stat.Current);
    }
}

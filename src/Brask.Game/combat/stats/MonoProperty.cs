namespace Brask.Runtime;

/// <summary>A stat as a component: its value is its base plus what its modifiers contribute.</summary>
public abstract class MonoProperty<T>(ModifiedValue<T> stat) : Component, IProperty<T>, IPropertyBindable where T : INumber<T>
{
    public event OnPropertyChanged<T>? on_property_changed;

    public virtual T value
    {
        get => stat.Current.new_value;
        set => Log.Error($"Can't change the value of this property {GetType().Name}");
    }

    public T base_value
    {
        get => stat.Base.new_value;
        set
        {
            if (stat.SetBase(value))
                Notify();
        }
    }

    public void Add(IModifier<T> modifier)
    {
        stat.Add(modifier);
        Notify();
    }

    public void Remove(IModifier<T> modifier)
    {
        if (stat.Remove(modifier))
            Notify();
    }

    /// <summary>What the modifier contributes at the current base.</summary>
    public T Value(IModifier<T> modifier) => modifier.Modify(base_value);

    void Notify() => on_property_changed?.Invoke(stat.Base, stat.Current);
}

/// <summary>One stat of a unit.</summary>
public abstract class SingleProperty() : MonoProperty<float>(new ModifiedSingle());

/// <summary>A stat counted in whole numbers.</summary>
public abstract class Int64MonoProperty<T>() : MonoProperty<long>(new ModifiedInt64());

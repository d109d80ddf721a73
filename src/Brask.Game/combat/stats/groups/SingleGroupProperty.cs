using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Tells how a group's current value and its total have changed.</summary>
public delegate void OnGroupPropertyChanged<T>(Evt<T> value, Evt<T> max_value);

/// <summary>Marks the components that total a stat over several objects.</summary>
public interface IGroupProperty;

/// <summary>A total of one kind of stat, and how much of it is left.</summary>
public abstract class SingleGroupProperty : Component, IProperty
{
    public event OnGroupPropertyChanged<float>? on_group_property_changed;

    public abstract float max_value { get; set; }
    public abstract float value { get; set; }

    protected void Raise(Evt<float> current, Evt<float> total) => on_group_property_changed?.Invoke(current, total);
}

/// <summary>Totals the stat <typeparamref name="T"/> of the objects injected into it, following them by their changes.</summary>
public abstract class SingleGroupProperty<T> : SingleGroupProperty, IGroupProperty, IProperty<float>, IPropertyInjectable
    where T : SingleProperty
{
    readonly List<T> m_properties = [];
    Evt<float> m_evt_max_value;
    Evt<float> m_evt_value;

    public override float max_value
    {
        get => m_evt_max_value.new_value;
        set => m_evt_max_value = m_evt_max_value.Then(value);
    }
    public override float value { get => m_evt_value.new_value; set => m_evt_value = m_evt_value.Then(value); }

    public virtual void Inject(SceneObject target)
    {
        if (!target.TryGet<T>(out var member))
            return;
        m_properties.Add(member);
        Shift(member.value);
        member.on_property_changed += OnPropertyChanged;
    }

    public virtual void Extract(SceneObject target)
    {
        if (!target.TryGet<T>(out var member) || !m_properties.Remove(member))
            return;
        Shift(-member.value);
        member.on_property_changed -= OnPropertyChanged;
    }

    public void NotifyChanged() => Raise(m_evt_value, m_evt_max_value);

    void OnPropertyChanged(Evt<float> base_value, Evt<float> change) => Shift(change.new_value - change.old_value);

    // From the stored sum, since a group may clamp what its getter shows.
    void Shift(float difference) => max_value = m_evt_max_value.new_value + difference;
}

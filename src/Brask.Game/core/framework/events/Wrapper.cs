using Havrel.Core.Runtime;

namespace Brask.Runtime.UI;

/// <summary>A value that reports every set, also one that changes nothing.</summary>
public struct Wrapper<T>
{
    Evt<T> m_evt_value;

    public OnChanged<Evt<T>>? on_value_changed;

    public T value
    {
        readonly get => m_evt_value.new_value;
        set
        {
            m_evt_value = m_evt_value.Then(value);
            on_value_changed?.Invoke(m_evt_value);
        }
    }

    public static implicit operator Evt<T>(Wrapper<T> wrapper) => wrapper.m_evt_value;
}

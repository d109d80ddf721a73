using Havrel.Core.Runtime;

namespace Brask.Runtime.UI;

/// <summary>Marks a tab.</summary>
public interface ITab;

/// <summary>Something that has one tab open at a time.</summary>
public interface ITabGroup
{
    void Open(ITab tab);
}

/// <summary>Keeps the current one of its tabs, and reacts when another is opened.</summary>
public abstract class TabGroup<T> : Component, ITabGroup where T : class
{
    protected Evt<T?> m_evt_tab;

    public T? current { get => m_evt_tab.new_value; set => OnTabChange(m_evt_tab = m_evt_tab.Then(value)); }

    /// <summary>A tab of another type leaves none open.</summary>
    public virtual void Open(ITab tab)
    {
        if (tab as T != current)
            current = tab as T;
    }

    protected abstract void OnTabChange(Evt<T?> evt);
}

/// <summary>Opens itself in its group when clicked.</summary>
public abstract class Tab<T> : Component, ITab, IClickHandler where T : class, ITabGroup
{
    public T m_tab_group = null!;

    public T tab_group { get => m_tab_group; set => m_tab_group = value; }

    public virtual void OnPointerClick(PointerEvent pointer) => m_tab_group.Open(this);
}

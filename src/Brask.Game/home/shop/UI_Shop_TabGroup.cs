/*
 * Moves the shop from one tab to another, animated through OnTabChange or at once through
 * ChangeTabDirect.
 */
using Havrel.Core.Runtime;

namespace Brask.Runtime.UI;

/// <summary>The shop's two tabs.</summary>
public sealed class UI_Shop_TabGroup : TabGroup<UI_Shop_Tab>
{
    public UI_Shop_Tab m_selected_tab_navigator = null!;
    public float m_transition_time = 0.3f;

    public void ChangeTabDirect(UI_Shop_Tab tab)
    {
        // Finishes a running change first, so that its callbacks cannot switch tabs again after
        // this one.
        Tweens.Complete(this);
        m_evt_tab = m_evt_tab.Then(tab);
        // Closing comes before opening, so a tab that is asked for again ends up shown.
        m_evt_tab.old_value?.OnInActive();
        tab.OnActive();
    }

    protected override void OnStart()
    {
        // Whoever opened the shop may have asked for a tab already.
        if (current is not null)
            return;
        m_evt_tab.new_value = m_selected_tab_navigator;
        // Completing the sequence at once shows the first tab without a transition.
        m_selected_tab_navigator.OnActive(m_transition_time).Complete();
    }

    protected override void OnTabChange(Evt<UI_Shop_Tab?> evt)
    {
        Tweens.Complete(this);
        var change = new Sequence(this);
        if (evt.old_value is { } closed)
            change.Join(closed.OnInActive(m_transition_time));
        if (evt.new_value is { } opened)
            change.Join(opened.OnActive(m_transition_time));
    }
}

using Havrel.Core.Runtime;

namespace Brask.Runtime.UI.Navigator;

/// <summary>The home screen's tab bar.</summary>
public sealed class UI_Navigator_TabGroup : TabGroup<UI_Navigator_Tab>
{
    public required UI_Navigator_Tab m_selected_tab_navigator;
    public float m_transition_time = 0.3f;

    protected override void OnStart()
    {
        // A click in the very first frame comes before the start.
        if (current is not null)
            return;

        m_evt_tab.new_value = m_selected_tab_navigator;
        m_selected_tab_navigator.OnActive(m_transition_time).Complete();
    }

    protected override void OnTabChange(Evt<UI_Navigator_Tab?> evt)
    {
        // The callbacks of an interrupted switch still run: they are what shows and hides the pages.
        Tweens.Complete(this, withCallbacks: true);

        var change = new Sequence(this);
        if (evt.old_value is { } closed)
            change.Join(closed.OnInActive(m_transition_time));
        if (evt.new_value is { } opened)
            change.Join(opened.OnActive(m_transition_time));
    }
}

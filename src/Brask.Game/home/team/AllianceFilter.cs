/*
 * Offers one option for all the given types and one for each type, and hides the inventory cells
 * that the chosen option leaves out. Initialize rebuilds the options for a newly opened team tab,
 * OnTabChange filters the whole grid, and Filter handles a single cell that arrives later.
 */
using Havrel.Core.Runtime;

namespace Brask.Runtime.UI;

/// <summary>The row of options that narrows the inventory to one type of ally.</summary>
public sealed class AllianceFilter : TabGroup<UIB_AllianceFilter>
{
    public required Transform m_grid;
    public required Transform m_parent_allies;
    public required UIPool<UIB_AllianceFilter> m_pool;

    public void Initialize(Ally.Type[] types)
    {
        m_pool.Return();
        m_evt_tab.new_value = MakeOption(active: true, types);
        foreach (var type in types)
            MakeOption(active: false, type);
    }

    public UIB_AllianceFilter MakeOption(bool active, params Ally.Type[] types)
    {
        // The types must be set before the object is activated, because the option picks its icon
        // from them in OnEnable.
        var option = m_pool.Get(m_grid);
        (option.alliances, option.tab_group) = ([.. types], this);
        option.SceneObject.SetActive(true);
        option.Active(active);
        return option;
    }

    /// <summary>
    /// Needs a chosen option and a cell that already has its ally.
    /// </summary>
    public void Filter(UIE_BaseEquipment_AllyDisplay cell) =>
        cell.SceneObject.SetActive(current!.alliances.Contains(cell.ally!.GetAllyType()));

    protected override void OnWake() => m_pool.Initialize();

    protected override void OnTabChange(Evt<UIB_AllianceFilter?> evt)
    {
        evt.old_value?.Active(false);
        evt.new_value!.Active(true);
        foreach (var cell in m_parent_allies.Children)
            Filter(cell.Require<UIE_BaseEquipment_AllyDisplay>());
    }
}

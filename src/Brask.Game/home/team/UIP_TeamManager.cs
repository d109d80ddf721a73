/*
 * Keeps the slots, the inventory and the stored team in step. Opening a tab loads its slots from
 * the team and rebuilds the inventory and filter around them. Equip and unequip events, heard
 * while the page is enabled, both end in Fill, which updates the cells and then the team. When the
 * ally popup closes, the power is compared with the last value seen and a toast shows the
 * difference.
 */
using Havrel.Core.Runtime;
using Havrel.UIManager.Runtime;
using Simple.PubSub;

namespace Brask.Runtime.UI;

/// <summary>The team's page: the ship's slots by tab, the allies that could fill them, and what the ship adds up to.</summary>
public sealed class UIP_TeamManager : TabGroup<TabInventory>, IPopup
{
    const float LeastPowerChange = 0.99f;

    public UIPool<PowerToast> m_power_toast_pool = null!;
    public Inventory m_inventory = null!;
    public AllianceFilter m_alliance_filter = null!;
    public TabInventory m_tab_first_open = null!;
    public AllianceOrder m_alliance_order = null!;
    public UIE_MaxValue_GroupProperty m_health = null!;
    public UIE_MaxValue_GroupProperty m_shield = null!;
    public UIE_Power m_dps = null!;
    public UIE_Power m_power = null!;

    /// <summary>
    /// The power last seen, which the next popup close is measured against.
    /// </summary>
    float power;

    static TeamOutGame Team => TeamOutGame.Instance;

    public void OnEquip(AllyWritable ally)
    {
        var panel = current!.panel_equipment;
        // Nothing happens if the ally already sits in this tab or no unlocked slot takes its type.
        // When the suitable slots are full, the last one is chosen and its ally is relieved.
        if (panel.GetItem(ally) is not null || panel.GetItem(ally.GetAllyType()) is not { } slot)
            return;
        m_inventory.Remove(ally);
        Fill(slot, ally);
    }

    public void OnUnEquip(AllyWritable ally)
    {
        if (current!.panel_equipment.GetItem(ally) is { } slot)
            Fill(slot, null);
    }

    /// <summary>Announces the ship's power when it has changed since it was last seen.</summary>
    public void OnCloseAlly()
    {
        float now = m_power.dps.evt.new_value;
        // A change from 99.5 to 100.4 is only 0.9, so no toast appears, though the floored values
        // differ.
        if (MathF.Abs(now - power) >= LeastPowerChange)
            m_power_toast_pool.Get().Show((int)MathF.Floor(power), (int)MathF.Floor(now), m_power_toast_pool);
        // Updated even without a toast, so small changes over several closes do not add up to one.
        power = now;
    }

    protected override void OnWake()
    {
        m_health.group = Team.Require<HealthGroupProperty>();
        m_shield.group = Team.Require<ShieldGroupProperty>();
        // Power is itself a Dps, so it is left out; Single throws unless exactly one other rating
        // remains.
        m_dps.dps = Team.SceneObject.GetAll<Dps>().Single(rating => rating is not Power);
        m_power.dps = Team.Require<Power>();
        m_power_toast_pool.Initialize();
        // Sets the starting point, without which the first close would announce the whole power as
        // a gain.
        power = m_power.dps.evt.new_value;
    }

    protected override void OnEnable()
    {
        Dispatcher<AllyWritable>.Add(game_event.equip_ally, OnEquip);
        Dispatcher<AllyWritable>.Add(game_event.un_equip_ally, OnUnEquip);
        Dispatcher.Add(game_event.ally_popup_close, OnCloseAlly);
    }

    protected override void OnStart() => current = m_tab_first_open;

    protected override void OnDisable()
    {
        Dispatcher<AllyWritable>.Remove(game_event.equip_ally, OnEquip);
        Dispatcher<AllyWritable>.Remove(game_event.un_equip_ally, OnUnEquip);
        Dispatcher.Remove(game_event.ally_popup_close, OnCloseAlly);
    }

    protected override void OnTabChange(Evt<TabInventory?> evt)
    {
        evt.old_value?.Active(false);
        var tab = evt.new_value!;
        // The slots come first, because the inventory leaves out the allies that they hold.
        foreach (var slot in tab.equipments)
            slot.ally = Team.Ally(slot.index);
        // An empty slot gives -1, which matches no ally, as ids count from 0.
        m_inventory.Initialize([.. tab.equipments.Select(slot => slot.ally?.id ?? -1)], tab.alliances);
        m_alliance_filter.Initialize(tab.alliances);
        // Sorting follows the spawning, since it reorders the cells already in the grid.
        m_alliance_order.Order();
        tab.Active(true);
    }

    /// <summary>Whoever held the slot goes back to the inventory.</summary>
    void Fill(UIE_Equipment_AllyDisplay slot, AllyWritable? ally)
    {
        // Add gives null when the ally has a cell already or is not open. A new cell starts
        // visible, so it must pass through the chosen filter.
        if (slot.ally is { } relieved && m_inventory.Add(relieved) is { } cell)
            m_alliance_filter.Filter(cell);
        slot.ally = ally;
        m_alliance_order.Order();
        Team.Ally(slot.index, ally);
    }
}

/*
 * Adds lock states and clicks to the shared ally cell. A slot takes its rules from the team
 * configuration at its index, while an inventory cell takes its lock from the ally. Clicking
 * either opens the ally's popup in the mode that suits the cell.
 */
namespace Brask.Runtime.UI;

/// <summary>The cell of one of the ship's slots: filled, empty or locked.</summary>
public sealed class UIE_Equipment_AllyDisplay : UIE_BaseEquipment_AllyDisplay, IClickHandler
{
    public Index index;
    public SceneObject m_null = null!;
    public SceneObject m_lock = null!;
    public LocalizedLabel m_require = null!;

    public Ally.Type[] alliances => Rules.alliances;
    public ILockable lockable => Rules.lockable;

    Configuration Rules => Configuration.Team[index];

    public void OnPointerClick(PointerEvent pointer)
    {
        // An empty slot ignores clicks; one that may not be left empty opens the popup without the
        // unequip mode.
        if (ally is not null)
            UIP_Ally.Open(ally, Rules.allow_null ? UIP_Ally.Mode.UnEquip : UIP_Ally.Mode.None);
    }

    protected override void OnNew(AllyWritable? shown)
    {
        bool locked = lockable.IsLocked();
        // A locked slot shows just the lock, even when it is also empty.
        m_null.SetActive(!locked && shown is null);
        m_lock.SetActive(locked);
        if (locked)
            m_require.Text = lockable.GetLocalizedString();
        base.OnNew(shown);
    }
}

/// <summary>The cell of an ally that is not aboard.</summary>
public sealed class UIE_Inventory_AllyDisplay : UIE_BaseEquipment_AllyDisplay, IClickHandler
{
    public SceneObject m_locked_object = null!;

    public void OnPointerClick(PointerEvent pointer) => UIP_Ally.Open(ally!, UIP_Ally.Mode.Equip);

    protected override void OnUpdate(AllyWritable shown)
    {
        // The base shows the ally first; the lock is then applied at each update, so unlocking
        // shows on the open page.
        base.OnUpdate(shown);
        m_ally_display.EnableInfo(!shown.locked);
        m_locked_object.SetActive(shown.locked);
    }
}

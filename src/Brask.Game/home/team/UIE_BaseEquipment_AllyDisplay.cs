/*
 * Binds a cell to an ally through the ally's listener. Assigning ally on a running cell releases
 * the old one and shows the new one; otherwise the value is kept until OnEnable shows it.
 * Subclasses extend OnNew and OnUpdate, and must call the base to keep the display and
 * subscription working.
 */
using Brask.Runtime.UI.Element;
using Vossel.Serialization;

namespace Brask.Runtime.UI;

/// <summary>
/// A cell that shows one ally with its progress to the next rank, and follows it while the cell is on the screen.
/// </summary>
public abstract class UIE_BaseEquipment_AllyDisplay : Component, IStoreHooks
{
    [NotStored]
    public IAllyDisplay m_ally_display = null!;
    public Slider m_slider_card = null!;

    [Stored]
    Entry<IAllyDisplay>? m_m_ally_display;
    AllyWritable? m_ally;

    public AllyWritable? ally
    {
        get => m_ally;
        set
        {
            if (IsRunning)
            {
                OnRelease(m_ally);
                OnNew(value);
            }

            // Stored last, so during OnNew the property still returns the previous ally; overrides
            // must use their parameter.
            m_ally = value;
        }
    }

    public void OnBeforeStore() => Entry.Serialize(ref m_m_ally_display, m_ally_display);

    public void OnAfterRestore() => Entry.Deserialize(m_m_ally_display, ref m_ally_display);

    protected override void OnEnable() => OnNew(m_ally);

    protected override void OnDisable() => OnRelease(m_ally);

    protected virtual void OnNew(AllyWritable? shown)
    {
        if (shown is null)
        {
            m_ally_display.Display(null);
            return;
        }

        shown.listener += OnUpdate;
        OnUpdate(shown);
    }

    protected virtual void OnUpdate(AllyWritable shown)
    {
        m_ally_display.Display(shown);
        // The cast keeps the fraction: 5 cards of a needed 10 fill the slider to 0.5.
        m_slider_card.Value = (float)shown.card / shown.rank_name.GetRank().card_value;
    }

    /// <summary>
    /// Undoes the subscription made in OnNew, and does nothing for an empty cell.
    /// </summary>
    protected virtual void OnRelease(AllyWritable? shown) => shown?.listener -= OnUpdate;
}

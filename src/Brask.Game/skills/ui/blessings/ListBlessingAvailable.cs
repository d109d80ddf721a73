/*
 * Rebuilds the row of cards whenever it is enabled: the pool takes its cards back, then hands one
 * out for each blessing taken at least once.
 */
using Brask.Runtime.UI;

namespace Brask.Runtime;

/// <summary>Shows a small card for each blessing taken so far.</summary>
public sealed class ListBlessingAvailable : Component
{
    public UIPool<UISmallBlessing> m_pools = new();

    protected override void OnWake() => m_pools.Initialize();

    protected override void OnEnable()
    {
        m_pools.Return();
        try
        {
            foreach (var blessing in BlessingManager.Instance.skill_metadata)
            {
                int taken = Player.Instance.wing_man.TimesTaken(blessing);
                if (taken == 0)
                    continue;
                var card = m_pools.Get(Transform);
                card.Initialize(blessing, blessing.Level(taken));
                card.SceneObject.SetActive(true);
            }
        }
        catch (Exception fault)
        {
            // A failure ends the list at that point; the cards already set up stay on show.
            Log.Info(fault.Message);
        }
    }
}

/*
 * Shows a filter option's icon and its chosen state; AllianceFilter supplies the types and calls
 * Active.
 */
namespace Brask.Runtime.UI;

/// <summary>One option of the filter: a type's icon, or the mark for all types.</summary>
public sealed class UIB_AllianceFilter : Tab<AllianceFilter>
{
    [NotStored]
    public HashSet<Ally.Type> alliances = [];
    public Image m_alliance_icon = null!;
    public SceneObject m_all = null!;
    public SceneObject m_active = null!;
    public SceneObject m_inactive = null!;

    public void Active(bool active)
    {
        m_active.SetActive(active);
        m_inactive.SetActive(!active);
    }

    /// <summary>
    /// Runs on activation, so the set must already hold at least one type: First throws on an empty
    /// set. Waiting for the icon blocks until it has loaded.
    /// </summary>
    protected override void OnEnable()
    {
        m_all.SetActive(alliances.Count > 1);
        m_alliance_icon.SceneObject.SetActive(alliances.Count == 1);
        m_alliance_icon.Sprite = alliances.First().AsyncIcon().WaitForCompletion();
    }
}

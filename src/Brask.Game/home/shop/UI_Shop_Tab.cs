/*
 * Switches a tab's list and its two backgrounds together, either at once or as a sequence that the
 * tab group joins to its own.
 */
namespace Brask.Runtime.UI;

/// <summary>A tab of the shop, with the list that it shows.</summary>
public sealed class UI_Shop_Tab : Tab<UI_Shop_TabGroup>
{
    public SceneObject m_image_background_active = null!;
    public SceneObject m_image_background_un_active = null!;
    public required SceneObject tab_content;

    /// <summary>
    /// The switch is a callback, so it happens when the sequence plays; the highlighted background
    /// dips by a tenth alongside it.
    /// </summary>
    public Sequence OnActive(float duration) =>
        new Sequence().AppendCallback(OnActive).Join(m_image_background_active.Transform.PunchScale(new(-0.1f), 0.2f));

    public Sequence OnInActive(float duration) => new Sequence().AppendCallback(OnInActive);

    public void OnActive() => Show(true);

    public void OnInActive() => Show(false);

    void Show(bool active)
    {
        tab_content.SetActive(active);
        m_image_background_active.SetActive(active);
        m_image_background_un_active.SetActive(!active);
    }
}

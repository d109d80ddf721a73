namespace Brask.Runtime.UI;

/// <summary>Gives a layout group another padding while this component is disabled.</summary>
public sealed class PaddingSetting : Component
{
    public required LayoutGroup m_layout_group;
    public Insets m_disable_padding;

    Insets m_root_padding;

    protected override void OnWake() => m_root_padding = m_layout_group.Padding;

    protected override void OnEnable() => m_layout_group.Padding = m_root_padding;

    protected override void OnDisable() => m_layout_group.Padding = m_disable_padding;
}

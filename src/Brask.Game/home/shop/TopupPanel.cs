namespace Brask.Runtime.UI;

/// <summary>The list of currencies. Its sections make their entrances whenever it appears.</summary>
public sealed class TopupPanel : Component
{
    public TopUpSectionUI[] top_up_section = [];
    public required UiRect content_rect;

    protected override void OnEnable()
    {
        content_rect.AnchoredPosition = Vector2.Zero;
        foreach (var (i, section) in top_up_section.Index())
            section.Anim(0.1f * i);
    }
}

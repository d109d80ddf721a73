namespace Brask.Runtime.UI;

/// <summary>Tells where gems are earned.</summary>
public sealed class GemSectionUI : TopUpSectionUI
{
    public UiRect content_rect = null!;

    public override void Anim(float delay) => UIAnimationUtil.PopFadeIn(content_rect, delay, 0.3f);
}

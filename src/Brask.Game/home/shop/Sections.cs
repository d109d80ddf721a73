namespace Brask.Runtime.UI;

/// <summary>A stretch of one of the shop's lists.</summary>
public interface IUISection
{
    /// <summary>Draws the eye to it.</summary>
    void HighLight();
}

/// <summary>A section of the list of card draws.</summary>
public abstract class EquipmentSectionUI : Component, IUISection
{
    /// <summary>The part that slides in.</summary>
    public UiRect content_rect = null!;
    public UiRect hight_light_rect = null!;

    public abstract void Initialize();

    public virtual void HighLight() => UIAnimationUtil.Pulse(hight_light_rect);
}

/// <summary>A section of the list of currencies.</summary>
public abstract class TopUpSectionUI : Component, IUISection
{
    public Shine? shine_effect;
    public UiRect hight_light_rect = null!;

    public virtual void HighLight() => UIAnimationUtil.Pulse(hight_light_rect);

    /// <summary>Plays the section's entrance.</summary>
    public abstract void Anim(float delay);
}

/// <summary>The shopkeeper's tips, which take turns and lead to the other offers.</summary>
public sealed class TipsSectionUI : EquipmentSectionUI
{
    public Sablo.Utils.ItemSlidablePanelContainer carousel = null!;

    public override void Initialize() => carousel.SetPanelsStatus([]);

    protected override void OnEnable() => carousel.Init();
}

/// <summary>Tells where gems are earned.</summary>
public sealed class GemSectionUI : TopUpSectionUI
{
    public UiRect content_rect = null!;

    public override void Anim(float delay) => UIAnimationUtil.PopFadeIn(content_rect, delay, 0.3f);
}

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

namespace Brask.Runtime.UI.Navigator;

/// <summary>
/// A tab of the home screen. The open one is wider and taller, lifts its icon and shows its label and its page.
/// </summary>
public abstract class UI_Navigator_Tab : Tab<UI_Navigator_TabGroup>
{
    public const float RestingIconScale = 0.8f;

    public Image m_image_background = null!;
    public Sprite m_sprite_active = null!;
    public Sprite m_sprite_inactive = null!;
    public LayoutElement m_layout_element = null!;
    public UiRect m_text = null!;
    public UiRect m_icon = null!;

    static readonly Look opened = new(Shown: true, Width: 1.5f, Height: 1.2f, IconScale: 1, IconLift: 60, Ease.OutBack);
    static readonly Look closed = new(Shown: false, Width: 1, Height: 1, RestingIconScale, IconLift: 0, Ease.Linear);

    /// <summary>The page that the tab shows, when it has one.</summary>
    public abstract SceneObject? GameObject { get; }

    public virtual Sequence OnActive(float duration) => Assume(opened, duration);

    public virtual Sequence OnInActive(float duration) => Assume(closed, duration);

    /// <summary>Joins the nearest group above the tab.</summary>
    public void OnInspectorValidate() => m_tab_group = SceneObject.GetInParents<UI_Navigator_TabGroup>()!;

    Sequence Assume(Look look, float duration)
    {
        var background = m_image_background.UiRect;
        return new Sequence()
            .AppendCallback(() =>
            {
                GameObject?.SetActive(look.Shown);
                m_image_background.Sprite = look.Shown ? m_sprite_active : m_sprite_inactive;
            })
            .Join(m_layout_element.TweenFlexible(new(look.Width, 1), duration).Eased(Ease.Linear))
            .Join(m_text.TweenScale(look.Shown ? 1 : 0, duration).Eased(Ease.Linear))
            .Join(m_icon.TweenScale(look.IconScale, duration).Eased(look.IconEase))
            .Join(m_icon.TweenLocalY(look.IconLift, duration).Eased(look.IconEase))
            .Join(background.TweenAnchorMax(new(1, look.Height), duration).Eased(Ease.Linear)
                .OnUpdate(() => background.SizeDelta = Vector2.Zero));
    }

    sealed record Look(bool Shown, float Width, float Height, float IconScale, float IconLift, Ease IconEase);
}

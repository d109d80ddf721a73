namespace Havrel.Ads.Runtime;

/// <summary>Follows the visibility of a banner while it is enabled.</summary>
public abstract class BannerWrapper : Component
{
    /// <summary>An <see cref="IBanner"/>.</summary>
    public required Component m_banner;

    public IBanner banner => (IBanner)m_banner;

    public void Active(bool active) => banner.Active(active);

    protected abstract void OnUpdate(bool visible);

    protected override void OnEnable() => banner.RegisterEvent(OnUpdate);

    protected override void OnDisable() => banner.UnRegisterEvent(OnUpdate);
}

/// <summary>Shows a backdrop while the banner is visible.</summary>
public sealed class Background : BannerWrapper
{
    public required SceneObject m_back_ground;

    protected override void OnUpdate(bool visible) => m_back_ground.SetActive(visible);
}

/// <summary>Keeps room in a layout while the banner is visible.</summary>
public sealed class Layout : BannerWrapper
{
    public required LayoutElement m_layout_element;

    protected override void OnUpdate(bool visible) => m_layout_element.Ignored = !visible;
}

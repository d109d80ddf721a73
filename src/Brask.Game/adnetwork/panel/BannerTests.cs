using Havrel.Ads.Runtime;

/// <summary>Switches a banner from the ad test panel.</summary>
public sealed class BannerTest : Component
{
    public string m_key = "";

    public void Active(bool active) => Ads<IBanner>.Get(m_key).Active(active);
}

/// <summary>Switches a collapsible banner from the ad test panel.</summary>
public sealed class BannerCollapsibleTest : Component
{
    public string m_key = "";

    public void Active(bool active) => Ads<IBannerCollapsible>.Get(m_key).Active = active;

    public void Expanded(bool expanded) => Ads<IBannerCollapsible>.Get(m_key).Expanded = expanded;
}

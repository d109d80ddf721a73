using Brask.Runtime;

namespace Havrel.NetworkAds.Runtime;

/// <summary>What the house ads show, in turn.</summary>
public sealed class HouseTips : DataAsset
{
    public const string Address = "Ads/House Tips";

    public HouseTip[] tips = [];
}

/// <summary>A picture with the keys of its heading and its tip.</summary>
public sealed record HouseTip(Sprite picture, string title, string text);

/// <summary>The place where a card or a banner shows its tip.</summary>
public sealed class HouseTipView : Component
{
    public required Image picture;
    public required LocalizedLabel title;
    public required LocalizedLabel text;

    public void Show(HouseTip tip)
    {
        picture.Sprite = tip.picture;
        title.Text = LocalizedStringUtility.Of(tip.title);
        text.Text = LocalizedStringUtility.Of(tip.text);
    }
}

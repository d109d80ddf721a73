namespace Havrel.NetworkAds.Runtime;

/// <summary>What the house ads show, in turn.</summary>
public sealed class HouseTips : DataAsset
{
    public const string Address = "Ads/House Tips";

    public HouseTip[] tips = [];
}

/// <summary>A picture with the keys of its heading and its tip.</summary>
public sealed record HouseTip(Sprite picture, string title, string text);

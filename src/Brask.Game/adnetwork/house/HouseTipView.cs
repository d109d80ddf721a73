using Brask.Runtime;

namespace Havrel.NetworkAds.Runtime;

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

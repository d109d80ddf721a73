using Brask.Runtime;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>Buttons that name what they give above what it costs.</summary>
public static class Offers
{
    public const float OfferHeight = 140;

    public static SceneObject Offer(string name, Paint paint, string key, float width, params IEnumerable<SceneObject> prices) =>
        Buttons.Blank(name, paint, width, OfferHeight)
            .Holding(Heading("Caption", 36).Saying(key).OneLine().AlongTop(50, 10, 16))
            .Holding(prices.Select(price => price.AlongTop(54, 56, 16)));

    /// <summary>A price, which turns red while it cannot be paid.</summary>
    public static SceneObject Price(string name, float size = 42) =>
        Heading(name, size).OneLine().With(new PriceTag { short_color = Palette.Danger });

    /// <summary>A price whose icons are chest keys.</summary>
    public static SceneObject KeyPrice(float size = 42) =>
        Price("Keys", size).Setting<Label>(label => label.Style = label.Style with { IconSheet = "Fonts/tmp_key" });

    /// <summary>The button and the two labels of a <see cref="ButtonKeyGem"/> that stands on another object.</summary>
    public static SceneObject KeyOrGems(string name, string key, ButtonKeyGem payment, float width)
    {
        payment.gem = Wallet.Gems;
        var (gems, keys) = (Price("Gems").Giving<Label>(out payment.text_gem), KeyPrice().Giving<Label>(out payment.text_key));
        return Offer(name, Paint.Green, key, width, gems, keys).With(payment.button = new());
    }
}

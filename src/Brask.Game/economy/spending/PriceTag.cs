using Tarsin.Economy;

namespace Brask.Runtime;

/// <summary>
/// A price on the label of its object, written in <see cref="short_color"/> while its currency falls short of it, whatever
/// the currency. It follows the balance while it is enabled. A caption before the price keeps the label's own colour.
/// </summary>
public sealed class PriceTag : Component
{
    public Color short_color;

    Currency? currency;
    int price;
    string amount = "";
    string caption = "";

    public void Show(Currency currency, int price, string amount, string caption = "")
    {
        if (IsRunning)
            Follow(currency);
        (this.currency, this.price, this.amount, this.caption) = (currency, price, amount, caption);
        Refresh();
    }

    protected override void OnEnable()
    {
        if (currency is not null)
            Follow(currency);
        Refresh();
    }

    protected override void OnDisable() => currency?.OnChanged -= Refresh;

    void Follow(Currency next)
    {
        currency?.OnChanged -= Refresh;
        next.OnChanged += Refresh;
    }

    void Refresh()
    {
        if (currency is null)
            return;
        Require<Label>().Text =
            currency.value >= price ? caption + amount : $"{caption}<color={Hex(short_color)}>{amount}</color>";
    }

    static string Hex(Color color) => $"#{Channel(color.R)}{Channel(color.G)}{Channel(color.B)}";

    static string Channel(float value) => ((int)MathF.Round(Maths.Clamp01(value) * 255)).ToString("X2");
}

/// <summary>Shows prices through the <see cref="PriceTag"/> of their labels.</summary>
public static class Prices
{
    public static void ShowPrice(this Label label, Currency currency, int price, string amount, string caption = "") =>
        label.Require<PriceTag>().Show(currency, price, amount, caption);
}

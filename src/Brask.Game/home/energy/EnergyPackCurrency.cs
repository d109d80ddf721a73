/*
 * Sells an energy pack for another currency. While enabled it listens to that currency's balance,
 * so each change redraws the count and the button.
 */
using Tarsin.Converter;
using Tarsin.Economy;

namespace Brask.Runtime.UI;

/// <summary>Energy for a price in another currency.</summary>
public sealed class EnergyPackCurrency : EnergyPack
{
    public Label m_text_price = null!;
    public required Currency m_currency_price;
    public int m_price;

    protected override void Pay()
    {
        if (UserPurchase.Purchase(m_currency_price, m_price))
            OnPurchaseSucceed();
    }

    protected override void UpdateButton()
    {
        // Price comes first: with 50 held and a price of 80 the disabled sprite shows, even with
        // purchases left today.
        if (m_currency_price.value < m_price)
            m_image.Sprite = m_sprite_disabled;
        else
            base.UpdateButton();
    }

    protected override void OnEnable()
    {
        // The base loads today's count, which every later UpdatePack draws.
        base.OnEnable();
        m_currency_price.OnChanged += UpdatePack;
        string amount = $"{m_currency_price.code} {CurrencyToString.Instance.Convert(m_price)}";
        m_text_price.ShowPrice(m_currency_price, m_price, amount);
    }

    protected override void OnDisable() => m_currency_price.OnChanged -= UpdatePack;
}

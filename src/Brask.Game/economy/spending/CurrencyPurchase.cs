using Brask.Runtime;
using Tarsin.Economy;

namespace Tarsin.Core;

/// <summary>Sells something at a fixed price, on a button that looks dull while the player cannot afford it.</summary>
public sealed class CurrencyPurchase : Component
{
    public required Currency m_currency;
    public int m_price;
    public required Image m_image;
    public required Sprite m_sprite_enable;
    public required Sprite m_sprite_disable;
    public Action? on_purchase_success;

    public void OnPurchase()
    {
        if (UserPurchase.Purchase(m_currency, m_price))
            on_purchase_success?.Invoke();
    }

    protected override void OnEnable()
    {
        m_currency.OnChanged += OnUpdate;
        OnUpdate();
    }

    protected override void OnDisable() => m_currency.OnChanged -= OnUpdate;

    void OnUpdate() => m_image.Sprite = m_currency.value < m_price ? m_sprite_disable : m_sprite_enable;
}

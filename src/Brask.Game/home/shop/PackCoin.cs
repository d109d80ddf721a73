/*
 * Shows a coin pack's amount and gem price, and trades one for the other on a tap. Initialize has
 * to run before a tap, since the purchase reads the stored pack.
 */
using Brask.Runtime.UI;
using GameRuntime.Economy;
using Tarsin.Economy;

namespace Brask.Runtime;

/// <summary>One coin pack on the shelf. A tap buys it.</summary>
public sealed class PackCoin : Component
{
    public UiRect content_rect = null!;
    public required Currency gem;
    public Label text_count = null!;
    public Label text_pay = null!;
    public PushButton button = null!;

    CoinPackData coin_pack_data = null!;

    public void Initialize(CoinPackData data)
    {
        coin_pack_data = data;
        text_count.Text = data.coin.Grouped();
        text_pay.ShowPrice(gem, data.gem, Gem.RichText(data.gem));
    }

    public void Anim(float delay, float duration) => UIAnimationUtil.PopFadeIn(content_rect, delay, duration);

    public void BoughtCoin()
    {
        // Coins are handed out only after the gem purchase succeeds; a refused one ends here, with
        // no sound.
        if (!UserPurchase.PurchaseGem(gem, coin_pack_data.gem))
            return;
        Audio.Play("purchase");
        Tarsin.Economy.Collector.Collect(handler: null, new Coin(coin_pack_data.coin));
    }

    protected override void OnWake() => button.Clicked += BoughtCoin;
}

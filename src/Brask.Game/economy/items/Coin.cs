/*
 * Plugs coins into the shared currency handlers: a grant goes to the currency named "Coin", and
 * like items are summed. The subclasses are empty but needed, since Handlers.Fill creates only
 * concrete classes.
 */
using Brask.Runtime;

namespace GameRuntime.Economy;

/// <summary>Some coins, which pay for levels.</summary>
public record struct Coin(int value) : ICurrencyItem
{
    public static string RichText(int coin) => $"{coin.Grouped()}{Icon.CURRENCY_COIN.ToText()}";

    public readonly Sprite GetSprite() => Icon.CURRENCY_COIN.AsyncIcon().WaitForCompletion();

    public readonly string GetName() => i18n.Get(i18n.text_game.coin);
}

/// <summary>Shows coins.</summary>
public sealed class UICoin : UIItem;

sealed class CoinCollector() : CurrencyCollector<Coin>("Coin");

sealed class CoinAggregator : CurrencyAggregator<Coin>;

sealed class CoinBindable : CurrencyBindable<Coin, UICoin>;

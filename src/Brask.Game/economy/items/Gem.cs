/*
 * Connects gems to the shared currency handlers, with "Gem" as the name under which the granted
 * currency is looked up.
 */
using Brask.Runtime;

namespace GameRuntime.Economy;

/// <summary>Some gems, which pay for draws and packs.</summary>
public record struct Gem(int value) : ICurrencyItem
{
    public static string RichText(int gem) => $"{gem.Grouped()}{Icon.CURRENCY_GEM.ToText()}";

    /// <summary>
    /// Blocks until the icon has loaded, because the caller expects a finished sprite.
    /// </summary>
    public readonly Sprite GetSprite() => Icon.CURRENCY_GEM.AsyncIcon().WaitForCompletion();

    public readonly string GetName() => i18n.Get(i18n.text_game.gem);
}

/// <summary>Shows gems.</summary>
public sealed class UIGem : UIItem;

sealed class GemCollector() : CurrencyCollector<Gem>("Gem");

sealed class GemAggregator : CurrencyAggregator<Gem>;

sealed class GemBindable : CurrencyBindable<Gem, UIGem>;

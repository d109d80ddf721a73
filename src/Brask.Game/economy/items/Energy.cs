/*
 * Joins energy to the shared currency handlers, so that a grant raises the currency named
 * "Energy", merging sums the amounts and a UIEnergy shows the result as text.
 */
using Brask.Runtime;

namespace GameRuntime.Economy;

/// <summary>Some energy, which pays for voyages.</summary>
public record struct Energy(int value) : ICurrencyItem
{
    public readonly Sprite GetSprite() => Icon.CURRENCY_ENERGY.AsyncIcon().WaitForCompletion();

    public readonly string GetName() => i18n.Get(i18n.text_game.energy);
}

/// <summary>Shows energy.</summary>
public sealed class UIEnergy : UIItem;

sealed class EnergyCollector() : CurrencyCollector<Energy>("Energy");

sealed class EnergyAggregator : CurrencyAggregator<Energy>;

sealed class EnergyBindable : CurrencyBindable<Energy, UIEnergy>;

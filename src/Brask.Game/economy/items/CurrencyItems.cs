/*
 * Holds the shared grant, merge and display logic for items that are only an amount. Each item
 * type closes these generics with a concrete subclass, which Handlers.Fill then finds and creates.
 */
using Havrel.Core.Runtime;
using Tarsin.Economy;
using static Tarsin.Economy.Collector;

namespace GameRuntime.Economy;

/// <summary>A reward item that is nothing but an amount of one currency.</summary>
public interface ICurrencyItem : IResource
{
    int value { get; set; }
}

abstract class CurrencyCollector<T>(string currency) : ICollectable<T> where T : ICurrencyItem
{
    /// <summary>
    /// Gain sets Currency.value, so the amount also lands in waiting_value for a counter to fly in.
    /// </summary>
    public void OnCollected(T resource, IHandler? handler) => Global<Currency>.Get(currency)!.Gain(resource.value);
}

abstract class CurrencyAggregator<T> : Aggregator.IAggregator<T> where T : ICurrencyItem, new()
{
    public T Merge(IEnumerable<T> resources) => new() { value = Amounts.Total(resources.Select(item => item.value)) };
}

abstract class CurrencyBindable<T, TView> : Adapter.IBindable<T, TView> where T : ICurrencyItem where TView : UIItem
{
    public void OnPopulated(T resource, TView view) => view.ShowAmount(resource.value);
}

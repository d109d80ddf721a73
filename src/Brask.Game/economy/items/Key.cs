using Tarsin.Economy;
using static Tarsin.Economy.Collector;

namespace GameRuntime.Economy;

/// <summary>Some keys to one kind of chest.</summary>
public record struct Key(int id, int value) : IResource
{
    /// <summary>The price of one key out of those owned, for a label whose icons are the keys' sheet.</summary>
    public static string RichText(int id, int amount) => $"<sprite={id}><color=#D7FF00>{amount}</color>/1";

    public readonly Sprite GetSprite() => Assets.Load<Sprite>($"Sprites/UI/Keys/key_{id}");

    public readonly string GetName() => "";
}

/// <summary>Shows keys.</summary>
public sealed class UIKey : UIItem
{
    public Image image = null!;
}

sealed class KeyCollector : ICollectable<Key>
{
    public void OnCollected(Key resource, IHandler? handler)
    {
        var bag = KeyBags.Get(resource.id);
        bag.value = Amounts.Add(bag.value, resource.value);
    }
}

sealed class KeyAggregator : Aggregator.IAggregator<Key>
{
    public string Hash(Key resource) => typeof(Key).FullName + resource.id;

    public Key Merge(IEnumerable<Key> resources) => new(resources.First().id, Amounts.Total(resources.Select(key => key.value)));
}

sealed class KeyBindable : Adapter.IBindable<Key, UIKey>
{
    public void OnPopulated(Key resource, UIKey view)
    {
        view.ShowAmount(resource.value);
        view.image.Sprite = Assets.Load<Sprite>(KeyBags.Get(resource.id).GetIconPath());
    }
}

using Brask.Runtime;
using Tarsin.Economy;
using static Tarsin.Economy.Collector;

namespace GameRuntime.Economy;

/// <summary>Some cards of one ally. The first one unlocks it, the others pay for its ranks.</summary>
public record struct Card(int id, int value) : IResource
{
    public readonly Sprite GetSprite() => Assets.Load<Sprite>(DB_Allies.Instance.GetIconPath(id)!);

    public readonly string GetName() => DB_Allies.Instance.GetName(id)!;
}

/// <summary>Shows cards, marked as a new ally or as progress for one already aboard.</summary>
public sealed class UICard : UIItem
{
    public SceneObject icon_new = null!;
    public SceneObject icon_arrow = null!;
    public Image image = null!;
}

sealed class CardCollector : ICollectable<Card>
{
    public void OnCollected(Card resource, IHandler? handler)
    {
        var ally = AllyWritable.Get(resource.id);
        ally.card = Amounts.Add(ally.card, resource.value);
        ally.NotifyPropertyChanged();
    }
}

sealed class CardAggregator : Aggregator.IAggregator<Card>
{
    public string Hash(Card resource) => typeof(Card).FullName + resource.id;

    public Card Merge(IEnumerable<Card> resources) =>
        new(resources.First().id, Amounts.Total(resources.Select(card => card.value)));
}

sealed class CardBindable : Adapter.IBindable<Card, UICard>
{
    public void OnPopulated(Card resource, UICard view)
    {
        bool locked = AllyWritable.Get(resource.id).locked;
        view.ShowAmount(resource.value);
        view.image.Sprite = resource.GetSprite();
        view.icon_new.SetActive(locked);
        view.icon_arrow.SetActive(!locked);
    }
}
